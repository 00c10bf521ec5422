namespace Delvora.Engine.Modelling;

/// <summary>
/// Composes a model from painted shapes. This half places and reworks what has been added; the shapes themselves are in
/// <see cref="RoundShapes"/> and <see cref="CutShapes"/>. A <c>turn</c> is Euler angles about the shape's own origin.
/// </summary>
public sealed class MeshBuilder
{
    private const float SmoothCrease = 65;
    private const float FacetedCrease = 1;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private float _crease = SmoothCrease;

    /// <summary>Shapes added from now on show every facet.</summary>
    public MeshBuilder Faceted() => Smooth(FacetedCrease);

    /// <summary>Shapes added from now on are shaded round, except at edges sharper than the given degrees.</summary>
    public MeshBuilder Smooth(float crease = SmoothCrease)
    {
        _crease = crease;
        return this;
    }

    public MeshBuilder Add(Mesh mesh, Triple at = default, Triple turn = default, Triple? scale = null) =>
        Append(mesh, Placement(at, turn, scale));

    /// <summary>Builds a part about its own origin, then places it. What it reworks stays within the part.</summary>
    public MeshBuilder Group(Action<MeshBuilder> part, Triple at = default, Triple turn = default, Triple? scale = null) =>
        Add(BuildPart(part), at, turn, scale);

    /// <summary>Adds a part and its reflection: left to right, unless another axis is given.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> part, Triple? axis = null)
    {
        var mesh = BuildPart(part);
        return Add(mesh).Append(mesh, Matrix4x4.CreateReflection(new(axis?.Vector ?? Vectors.Right, 0)));
    }

    /// <summary>Adds copies of a part spread evenly about an axis through the origin: upright, unless another is given.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> part, Triple? axis = null)
    {
        var (mesh, about) = (BuildPart(part), axis?.Vector ?? Vectors.Up);
        return Repeat(count, (_, i) => Append(mesh, Matrix4x4.CreateFromAxisAngle(about, MathF.Tau * i / count)));
    }

    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> part)
    {
        for (var i = 0; i < count; i++)
            part(this, i);
        return this;
    }

    /// <summary>Moves every point added so far; the normals follow.</summary>
    public MeshBuilder Deform(Func<Vector3, Vector3> move)
    {
        var step = Build().Bounds.Radius / 200;
        return Rework(vertex =>
        {
            var (point, frame) = (vertex.Position, Rotations.FromTo(Vectors.Forward, vertex.Normal));
            var (across, along) = (frame.Apply(Vectors.Right) * step, frame.Apply(Vectors.Up) * step);
            var normal = Vector3.Cross(move(point + across) - move(point - across), move(point + along) - move(point - along));
            return new(move(point), normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : vertex.Normal, vertex.Paint);
        });
    }

    /// <summary>Gives every vertex added so far a new colour.</summary>
    public MeshBuilder Recolour(Func<Vertex, Color> colour) =>
        Rework(vertex => vertex with { Paint = vertex.Paint with { Color = colour(vertex) } });

    /// <summary>Darkens what has been added so far toward its bottom, as if less light reached there.</summary>
    public MeshBuilder DarkenDownward(float share)
    {
        var (min, max) = Build().Bounds;
        return Recolour(vertex => vertex.Paint.Color.Darker(share * Scalar.InverseLerp(max.Y, min.Y, vertex.Position.Y)));
    }

    /// <summary>Centres what has been added so far on the origin, and scales it until its longest side is that long.</summary>
    public MeshBuilder Fit(float length)
    {
        var bounds = Build().Bounds;
        var scale = length / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        return Rework(vertex => vertex with { Position = (vertex.Position - bounds.Centre) * scale });
    }

    /// <summary>Scales what has been added so far about the origin.</summary>
    public MeshBuilder Scale(float factor) => Rework(vertex => vertex with { Position = vertex.Position * factor });

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    internal MeshBuilder Add(Shell shell, Paint paint, Triple at = default, Triple turn = default, Triple? scale = null) =>
        Add(shell.ToMesh(paint, _crease), at, turn, scale);

    private static Matrix4x4 Placement(Triple at, Triple turn, Triple? scale) =>
        Matrix4x4.CreateScale(scale?.Vector ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
        * Matrix4x4.CreateTranslation(at);

    private Mesh BuildPart(Action<MeshBuilder> part)
    {
        var builder = new MeshBuilder().Smooth(_crease);
        part(builder);
        return builder.Build();
    }

    private MeshBuilder Append(Mesh mesh, Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var (forNormals, first) = (Matrix4x4.Transpose(inverse), _vertices.Count);
        foreach (var (position, normal, paint) in mesh.Vertices)
        {
            var turned = Vector3.Normalize(Vector3.TransformNormal(normal, forNormals));
            _vertices.Add(new(Vector3.Transform(position, placement), turned, paint));
        }

        // A reflection turns triangles inside out; reading the indices backward turns them back.
        var indices = placement.GetDeterminant() < 0 ? Enumerable.Reverse(mesh.Indices) : mesh.Indices;
        _indices.AddRange(indices.Select(index => first + index));
        return this;
    }

    private MeshBuilder Rework(Func<Vertex, Vertex> change) =>
        Repeat(_vertices.Count, (_, i) => _vertices[i] = change(_vertices[i]));
}
