namespace Delvora.Engine.Splines;

/// <summary>A smooth curve through world points. A percent is the share of its length from the first point, 0 to 1.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 12;

    // The direction is taken between places this far before and after, which evens out the joints between samples.
    private const float DirectionReach = 0.1f;

    private readonly List<Vector3> _samples = [];

    // The length of the curve up to each sample.
    private readonly List<float> _distances = [];

    public int Count { get; private set; }

    public float Length { get; private set; }

    public void SetPoints(IReadOnlyList<Vector3> points)
    {
        (Count, Length) = (points.Count, 0);
        _samples.Clear();
        _distances.Clear();
        if (Count > 0)
            Append(points[0]);

        for (var span = 0; span < Count - 1; span++)
        {
            var (from, to) = (points[span], points[span + 1]);
            var (leaving, arriving) = (Tangent(points, span), Tangent(points, span + 1));
            for (var sample = 1; sample <= SamplesPerSpan; sample++)
            {
                var t = (float)sample / SamplesPerSpan;
                Append(Vectors.Lerp(from, to, Scalar.SmoothStep(t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t)));
            }
        }
    }

    public Vector3 Evaluate(float percent) => Count > 0 ? PointAt(percent * Length) : Owner.Position;

    /// <summary>The unit direction towards the last point; forward on a curve without length.</summary>
    public Vector3 Direction(float percent)
    {
        var distance = Scalar.Clamp01(percent) * Length;
        var chord = Count > 0 ? (PointAt(distance + DirectionReach) - PointAt(distance - DirectionReach)).Normalized() : default;
        return chord == Vector3.Zero ? Vectors.Forward : chord;
    }

    /// <summary>The percent of the place on the curve that is nearest to a point.</summary>
    public float Project(Vector3 point)
    {
        var (nearest, along) = (float.MaxValue, 0f);
        for (var i = 1; i < _samples.Count; i++)
        {
            var (from, chord) = (_samples[i - 1], _samples[i] - _samples[i - 1]);
            var share = Scalar.Clamp01(Vector3.Dot(point - from, chord) / MathF.Max(chord.LengthSquared(), float.Epsilon));
            var gap = Vector3.DistanceSquared(point, from + chord * share);
            if (gap < nearest)
                (nearest, along) = (gap, Scalar.Lerp(_distances[i - 1], _distances[i], share));
        }

        return Length > 0 ? along / Length : 0;
    }

    /// <summary>No longer than the shorter neighbouring span, so that uneven spacing makes no loops.</summary>
    private static Vector3 Tangent(IReadOnlyList<Vector3> points, int index)
    {
        var before = points[index] - points[Math.Max(index - 1, 0)];
        var after = points[Math.Min(index + 1, points.Count - 1)] - points[index];
        if (index == 0 || index == points.Count - 1)
            return before + after;

        return (before.Normalized() + after.Normalized()) / 2 * MathF.Min(before.Length(), after.Length());
    }

    private void Append(Vector3 sample)
    {
        Length += _samples is [.., var last] ? Vector3.Distance(last, sample) : 0;
        _samples.Add(sample);
        _distances.Add(Length);
    }

    private Vector3 PointAt(float distance)
    {
        var found = _distances.BinarySearch(Math.Clamp(distance, 0, Length));
        if (found >= 0)
            return _samples[found];

        var next = ~found;
        var share = Scalar.InverseLerp(_distances[next - 1], _distances[next], distance);
        return Vectors.Lerp(_samples[next - 1], _samples[next], share);
    }
}
