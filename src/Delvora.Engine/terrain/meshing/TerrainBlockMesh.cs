using System.Runtime.InteropServices;

namespace Delvora.Engine.Terrain;

/// <summary>
/// A vertex of the terrain in world space, laid out for upload as it is: the position in floats, the normal in signed 16-bit
/// steps and the marks in bytes. A block's vertices are held twice, here and by the driver, and the smaller steps take a third
/// off both without a difference that shows: the normal is kept to a hundredth of a degree, and the marks are bytes to begin
/// with or shade by less than the picture's own steps.
/// </summary>
[StructLayout(LayoutKind.Explicit, Size = 24)]
public struct TerrainVertex
{
    private const float NormalStep = 1f / short.MaxValue;
    private const float MarkStep = 1f / byte.MaxValue;

    [FieldOffset(0)] public Vector3 Position;

    // Each group has a fourth place, unused, that keeps the next one on four bytes.
    [FieldOffset(12)] private short _normalX;
    [FieldOffset(14)] private short _normalY;
    [FieldOffset(16)] private short _normalZ;
    [FieldOffset(20)] private byte _occlusion;
    [FieldOffset(21)] private byte _paintWeight;
    [FieldOffset(22)] private byte _paintTexture;

    public Vector3 Normal
    {
        readonly get => new Vector3(_normalX, _normalY, _normalZ) * NormalStep;
        set
        {
            var steps = Vector3.Round(Vector3.ClampNative(value, -Vector3.One, Vector3.One) * short.MaxValue);
            (_normalX, _normalY, _normalZ) = ((short)steps.X, (short)steps.Y, (short)steps.Z);
        }
    }

    /// <summary>0 on flat or bulging ground, towards 1 in creases and tight hollows.</summary>
    public float Occlusion
    {
        readonly get => _occlusion * MarkStep;
        set => _occlusion = ToMarkStep(value);
    }

    /// <summary>How much of the painted texture shows, 0 to 1.</summary>
    public float PaintWeight
    {
        readonly get => _paintWeight * MarkStep;
        set => _paintWeight = ToMarkStep(value);
    }

    /// <summary>Which of the painted textures, a whole number under 256; it reaches the shader as a share of 255.</summary>
    public float PaintTexture
    {
        readonly get => _paintTexture;
        set => _paintTexture = (byte)float.ClampNative(value, 0, byte.MaxValue);
    }

    private static byte ToMarkStep(float value) => (byte)MathF.Round(float.ClampNative(value, 0, 1) * byte.MaxValue);
}

/// <summary>The triangles of one block, which keeps this object for good; cross(b - a, c - a) points outwards.</summary>
public sealed class TerrainBlockMesh
{
    private readonly List<TerrainVertex> _vertices = [];
    private readonly List<ushort> _indices = [];

    public ReadOnlySpan<TerrainVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(_indices);

    public Bounds Bounds { get; private set; }

    /// <summary>Goes up whenever the triangles are replaced.</summary>
    public int Version { get; private set; }

    internal void Replace(ReadOnlySpan<TerrainVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        _vertices.Clear();
        _vertices.AddRange(vertices);
        _indices.Clear();
        _indices.AddRange(indices);

        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        Bounds = new Bounds(min, max);
        Version++;
    }
}
