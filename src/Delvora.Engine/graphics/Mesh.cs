namespace Delvora.Engine.Graphics;

/// <summary>The fine pattern that the renderer lays over a surface's colour.</summary>
public enum Grain
{
    None,
    Wood,
    Stone,
    Foliage,
    Grass,
}

/// <summary>What a surface is made of. Gloss runs from matt to polished metal, glow from lit to self-lit, both 0 to 1.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0, Grain Grain = Grain.None)
{
    public static implicit operator Paint(Color color) => new(color);
}

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint);

/// <summary>Triangles that never change and may be shared. For each, cross(b - a, c - a) points outward.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;

    public Bounds Bounds { get; } = vertices is [var first, ..]
        ? vertices.Aggregate(new Bounds(first.Position, first.Position), (bounds, vertex) => bounds.Including(vertex.Position))
        : default;

    /// <summary>It was built for one view, which has since built another; nothing will draw it again.</summary>
    public bool IsSuperseded { get; internal set; }

    /// <summary>One for each vertex. An outline widens the mesh along these, or without them along its own normals.</summary>
    public Vector3[]? SmoothNormals { get; set; }

    /// <summary>Gives every vertex the normalised mean of the normals of all vertices at its position.</summary>
    public Vector3[] ComputeSmoothNormals()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in Vertices)
            sums[vertex.Position] = sums.GetValueOrDefault(vertex.Position) + vertex.Normal;
        return Array.ConvertAll(Vertices, vertex => sums[vertex.Position].Normalized());
    }
}
