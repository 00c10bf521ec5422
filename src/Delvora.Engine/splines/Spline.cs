using System.Runtime.InteropServices;

namespace Delvora.Engine.Splines;

/// <summary>A smooth curve through world points. A percent is the share of its length from the first point, 0 to 1.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 6;

    private readonly List<Vector3> _points = [];
    private readonly List<Vector3> _tangents = [];

    // The length of the curve up to each sample.
    private readonly List<float> _distances = [];

    public int Count => _points.Count;

    public float Length => Count > 1 ? _distances[^1] : 0;

    public void SetPoints(IReadOnlyList<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
        _tangents.Clear();
        for (var i = 0; i < Count; i++)
            _tangents.Add(Tangent(i));

        _distances.Clear();
        var (length, previous) = (0f, Evaluate(0));
        for (var sample = 0; Count > 1 && sample <= (Count - 1) * SamplesPerSpan; sample++)
        {
            var point = PointAt(sample);
            length += Vector3.Distance(previous, point);
            _distances.Add(length);
            previous = point;
        }
    }

    public Vector3 Evaluate(float percent) => Count switch
    {
        0 => Owner.Position,
        _ when Count == 1 || percent <= 0 => _points[0],
        _ => PointAt(SampleAt(percent)),
    };

    /// <summary>The unit direction towards the last point; forward on a curve without length.</summary>
    public Vector3 Direction(float percent)
    {
        if (Length == 0)
            return Vectors.Forward;

        var sample = SampleAt(percent);
        var direction = (PointAt(sample + 0.5f) - PointAt(sample - 0.5f)).Normalized();
        return direction == Vector3.Zero ? Vectors.Forward : direction;
    }

    /// <summary>The percent of the place on the curve that is nearest to a point.</summary>
    public float Project(Vector3 point)
    {
        if (Length == 0)
            return 0;

        var (nearest, along, from) = (float.MaxValue, 0f, _points[0]);
        for (var sample = 1; sample < _distances.Count; sample++)
        {
            var chord = PointAt(sample) - from;
            var share = Scalar.Clamp01(Vector3.Dot(point - from, chord) / MathF.Max(chord.LengthSquared(), float.Epsilon));
            var gap = Vector3.DistanceSquared(point, from + chord * share);
            if (gap < nearest)
                (nearest, along) = (gap, Scalar.Lerp(_distances[sample - 1], _distances[sample], share));
            from += chord;
        }

        return along / Length;
    }

    /// <summary>No longer than the shorter neighbouring span, so that uneven spacing makes no loops.</summary>
    private Vector3 Tangent(int index)
    {
        var before = _points[index] - _points[Math.Max(index - 1, 0)];
        var after = _points[Math.Min(index + 1, Count - 1)] - _points[index];
        if (index == 0 || index == Count - 1)
            return before + after;

        return (before.Normalized() + after.Normalized()) / 2 * MathF.Min(before.Length(), after.Length());
    }

    private float SampleAt(float percent)
    {
        var distance = Scalar.Clamp01(percent) * Length;
        var found = CollectionsMarshal.AsSpan(_distances).BinarySearch(distance);
        return found >= 0 ? found : ~found - 1 + Scalar.InverseLerp(_distances[~found - 1], _distances[~found], distance);
    }

    private Vector3 PointAt(float sample)
    {
        var at = Math.Clamp(sample / SamplesPerSpan, 0, Count - 1);
        var span = Math.Min((int)at, Count - 2);
        var t = at - span;
        var bend = (_tangents[span] * (1 - t) - _tangents[span + 1] * t) * (t * (1 - t));
        return Vectors.Lerp(_points[span], _points[span + 1], Scalar.SmoothStep(t)) + bend;
    }
}
