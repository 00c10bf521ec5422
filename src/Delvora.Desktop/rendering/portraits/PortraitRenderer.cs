using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>Photographs models for the interface. The game has a few dozen, so each is kept for good.</summary>
public sealed class PortraitRenderer(Gpu gpu) : IDisposable
{
    private const int Size = 256;
    private const int Supersampling = 2;

    // Shares of the picture's width.
    private const float InkWidth = 0.032f;
    private const float SubjectWidth = 0.88f;

    // In subject widths: near enough for polished faces to differ in their reflections.
    private const float EyeDistance = 3;


    private static readonly FrameUniforms Studio = FrameUniforms.OpenAir with
    {
        ViewProjection = Matrix4x4.CreateScale(-2 * SubjectWidth, 2 * SubjectWidth, -0.1f),
        Eye = Vectors.Forward * EyeDistance,
        ToSun = Vector3.Normalize(new(0.5f, 0.7f, 0.6f)),
        Sunlight = new(0.72f, 0.68f, 0.6f),
        SkyLight = new(0.55f, 0.56f, 0.6f),
        EquatorLight = new(0.5f, 0.48f, 0.5f),
        GroundLight = new(0.36f, 0.3f, 0.28f),
    };

    private static readonly Mesh Speck = new([new(Vector3.Zero, Vectors.Forward, Color.White),
        new(Vector3.UnitX, Vectors.Forward, Color.White), new(Vector3.UnitY, Vectors.Forward, Color.White)], [0, 1, 2]);

    private readonly Gpu _gpu = gpu;
    private readonly Owned _owned = new();
    private readonly Dictionary<PortraitSprite, GpuTexture> _portraits = [];
    private DrawKit? _kit;
    private Picture? _photograph;

    /// <summary>Square, premultiplied and mipmapped, with its top row first. The GL state is left as it was found.</summary>
    public GpuTexture TextureOf(PortraitSprite sprite)
    {
        if (_portraits.TryGetValue(sprite, out var portrait))
            return portrait;

        using var saved = new SavedState(_gpu.GL);
        _gpu.GL.Disable(EnableCap.ScissorTest);
        _kit ??= _owned.Add(new DrawKit(_gpu));
        _photograph ??= _owned.Add(new Picture(_gpu, Size * Supersampling, Size * Supersampling, withDepth: true));
        Photograph(_kit, _photograph, sprite);
        return _portraits[sprite] = Print(_kit, _photograph);
    }

    public void Dispose() => _owned.Dispose();

    /// <summary>Takes a portrait of a speck in another context, for the shaders that every portrait is drawn with.</summary>
    public static void Rehearse(Gpu gpu)
    {
        using var renderer = new PortraitRenderer(gpu);
        renderer.TextureOf(new(Speck));
    }

    /// <summary>Turns the model, centres it and scales it to a unit across.</summary>
    private static Matrix4x4 Pose(PortraitSprite sprite)
    {
        var turn = Rotations.Euler(sprite.Euler);
        var box = Bounds.Nowhere;
        foreach (var vertex in sprite.Mesh.Vertices)
            box = box.Including(turn.Apply(vertex.Position));
        return Matrix4x4.CreateFromQuaternion(turn)
            * Matrix4x4.CreateTranslation(-box.Centre)
            * Matrix4x4.CreateScale(1 / MathF.Max(box.Size.X, box.Size.Y));
    }

    private static void Photograph(DrawKit kit, Picture photograph, PortraitSprite sprite)
    {
        photograph.Target.Bind();
        kit.BeginSolids();
        kit.GL.ClearColor(0, 0, 0, 0);
        kit.GL.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        kit.SetFrame(Studio);

        // The studio stands in open air, unshadowed, so nothing that the world left in its height and shadow map units changes
        // a portrait; but a driver compiles the shader anew for whatever those units hold, and a portrait first taken in play
        // would meet other maps than one taken while loading. Empty, they make it one shader.
        kit.Gpu.EmptyUnit(Units.HeightMap);
        kit.Gpu.EmptyUnit(Units.ShadowMap);
        MeshPass.Place(kit.Use("mesh", "GLOSS"), Pose(sprite), Color.White);
        using var mesh = new UploadedMesh(kit.Gpu, sprite.Mesh);
        mesh.Draw();
    }

    private GpuTexture Print(DrawKit kit, Picture photograph)
    {
        var portrait = _owned.Add(new GpuTexture(_gpu, Size, Size));
        using var target = new RenderTarget(_gpu, portrait);
        kit.BeginFlat();
        kit.Use("portrait").Set("ink", new Vector4(Theme.Ink.Rgb, InkWidth));
        photograph.Texture.Bind();
        kit.CoverTarget();

        // Read back and filtered here: a software driver's own mipmapping costs it a tenth of a second.
        var printed = new byte[Size * Size * 4];
        kit.GL.PixelStore(PixelStoreParameter.PackAlignment, 1);
        kit.GL.ReadPixels<byte>(0, 0, Size, Size, PixelFormat.Rgba, PixelType.UnsignedByte, printed);
        portrait.UploadWithMipmaps<byte>(printed);
        return portrait;
    }
}
