using System.Runtime.InteropServices;

namespace Delvora.Engine.Terrain;

/// <summary>A vertex of the terrain in world space: nine floats, laid out for upload as they are.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct TerrainVertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>0 on flat or bulging ground, towards 1 in creases and tight hollows.</summary>
    public float Occlusion;

    /// <summary>How much of the painted texture shows, 0 to 1.</summary>
    public float PaintWeight;
    public float PaintTexture;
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
