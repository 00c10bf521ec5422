namespace Delvora.Engine.Splines;

/// <summary>Shows a spline as a rope of twisted strands in two paints.</summary>
public sealed class SplineMesh(Spline spline, MeshView view) : Component
{
    private const int Strands = 4;

    // Each strand has its own two edges, so that its paint ends sharply, and a crest between them.
    private const int VerticesPerStrand = 3;
    private const int VerticesPerRing = Strands * VerticesPerStrand;
    private const int IndicesPerSegment = Strands * (VerticesPerStrand - 1) * 6;
    private const float GrooveDepth = 0.22f;
    private const float GrooveShade = 0.25f;

    private const float AutoSegmentLength = 0.07f;
    private const int MaxAutoSegments = 2048;

    // Radians a unit; a segment that turned by more than the limit would look pinched.
    private const float Twist = 9;
    private const float MaxTwistPerSegment = 0.6f;

    private readonly MeshView _view = view;
    private int[] _triangles = [];

    public Spline Spline { get; } = spline;
    public float Radius { get; init; } = 0.04f;
    public Paint Paint { get; init; } = Color.Hex(0xE0BC7C);
    public Paint SecondPaint { get; init; } = Color.Hex(0xB0803F);

    /// <summary>Takes the number of segments from the spline's length, not from <see cref="SegmentCount"/>.</summary>
    public bool AutoSegmentCount { get; set; } = true;

    public int SegmentCount { get; set; } = 1;

    private int AutoSegments => Math.Min((int)(Spline.Length / AutoSegmentLength), MaxAutoSegments);

    /// <summary>Costs nothing until the mesh is next drawn.</summary>
    public void Rebuild() => _view.BuildOnDemand(Build);

    private static int[] Triangles(int segments)
    {
        var indices = new int[segments * IndicesPerSegment];
        var next = 0;
        for (var a = 0; a < segments * VerticesPerRing; a++)
        {
            if (a % VerticesPerStrand == VerticesPerStrand - 1)
                continue;

            var b = a + VerticesPerRing;
            ReadOnlySpan<int> quad = [a, a + 1, b, a + 1, b + 1, b];
            quad.CopyTo(indices.AsSpan(next));
            next += quad.Length;
        }

        return indices;
    }

    private Mesh? Build()
    {
        if (Spline.Length == 0 || !Matrix4x4.Invert(_view.Owner.ToWorld, out var toLocal))
            return null;

        var segments = Math.Max(AutoSegmentCount ? AutoSegments : SegmentCount, 1);
        var twist = MathF.Min(Twist * Spline.Length / segments, MaxTwistPerSegment);
        var section = CrossSection();
        var vertices = new Vertex[(segments + 1) * VerticesPerRing];
        var frame = Quaternion.Identity;
        for (var ring = 0; ring <= segments; ring++)
        {
            var percent = (float)ring / segments;
            frame = Quaternion.Normalize(Rotations.FromTo(frame.Apply(Vectors.Forward), Spline.Direction(percent)) * frame);
            var pose = Matrix4x4.CreateFromQuaternion(frame * Quaternion.CreateFromAxisAngle(Vectors.Forward, twist * ring));
            pose.Translation = Spline.Evaluate(percent);
            pose *= toLocal;

            // The rings at both ends shrink to a point, which closes the rope.
            var width = ring == 0 || ring == segments ? 0 : 1;
            var next = ring * VerticesPerRing;
            foreach (var (position, normal, paint) in section)
                vertices[next++] = new(Vector3.Transform(position * width, pose), Vector3.TransformNormal(normal, pose), paint);
        }

        if (_triangles.Length != segments * IndicesPerSegment)
            _triangles = Triangles(segments);
        return new(vertices, _triangles);
    }

    private Vertex[] CrossSection()
    {
        var section = new Vertex[VerticesPerRing];
        for (var i = 0; i < section.Length; i++)
        {
            var (strand, across) = Math.DivRem(i, VerticesPerStrand);
            var (sin, cos) = MathF.SinCos(MathF.Tau * (strand + across / 2f) / Strands);
            var outward = new Vector3(cos, sin, 0);
            var paint = strand % 2 == 0 ? Paint : SecondPaint;
            section[i] = across == 1
                ? new(outward * Radius, outward, paint)
                : new(outward * Radius * (1 - GrooveDepth), outward, paint with { Color = paint.Color.Darker(GrooveShade) });
        }

        return section;
    }
}
