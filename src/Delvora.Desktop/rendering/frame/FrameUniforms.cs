using System.Runtime.CompilerServices;

namespace Delvora.Desktop.Rendering;

/// <summary>What is the same for everything in one picture, laid out as in <c>frame.glsl</c>.</summary>
internal struct FrameUniforms
{
    public const int MaxLamps = 24;

    /// <summary>The depth at which sunlight has faded out.</summary>
    public const float SunReach = 10;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 ToSun;
    public float ShadowBlur;
    public Vector3 Sunlight;
    public float SurfaceHeight;
    public Vector3 SkyLight;
    public float CaveSight;
    public Vector3 EquatorLight;

    /// <summary>Things are lit as if they were this much nearer the eye, since what is held may reach into a wall.</summary>
    public float PullToEye;
    public Vector3 GroundLight;
    public float ShadowStrength;
    public Vector3 ZenithColor;
    public float HeightMapScale;
    public Vector3 HorizonColor;
    public float HeightMapShift;
    public Vector3 CaveColor;
    public int LampCount;
    public LampTable Lamps;

    /// <summary>No ground to be under, no shadows and no lamps.</summary>
    public static FrameUniforms OpenAir => new() { SurfaceHeight = -10_000, CaveSight = 1 };

    /// <summary>The light that a colour on screen stands for, by the same shortcut that the shaders take.</summary>
    public static Vector3 LightOf(Color color) => color.Rgb * color.Rgb;

    [InlineArray(2 * MaxLamps)]
    public struct LampTable
    {
        private Vector4 _first;
    }
}
