/*
 * Turns a chain of markers into a path that can be sampled by time. ParabolaFly builds one
 * Parabola3D from each three markers, with neighbouring arcs sharing an end marker, and gives each
 * a duration. A position request finds the arc for the time, turns the time into a length and asks
 * that arc, which bends by a Parabola2D laid along its chord from A to C. Arcs copy the marker
 * positions, so RefreshTransforms must run again after markers move or the speed changes.
 */
namespace Delvora.Game.Spare;

/// <summary>The geometry of a flight.</summary>
public sealed partial class ParabolaController
{
    /// <summary>A chain of arcs: arc i runs through the markers 2i, 2i + 1 and 2i + 2.</summary>
    public sealed class ParabolaFly
    {
        /// <summary>
        /// Runs parallel to parabolas; RefreshTransforms fills both together.
        /// </summary>
        private readonly float[] partDuration;

        public ParabolaFly(SceneObject root)
        {
            // The root itself is skipped. Names sort as text, so Point10 comes before Point2
            // unless the numbers are padded.
            Points = [.. root.SelfAndDescendants().Skip(1).Where(point => point.ActiveInScene).OrderBy(point => point.Name)];
            // Arcs share end markers, so n arcs need 2n + 1: five markers make two arcs, and a
            // single one makes none.
            if (Points.Length % 2 == 0)
                throw new InvalidOperationException("ParabolaRoot needs odd number of points");

            parabolas = new Parabola3D[Points.Length / 2];
            partDuration = new float[parabolas.Length];
            RefreshTransforms(1);
        }

        public SceneObject[] Points { get; }
        public Parabola3D[] parabolas { get; }
        public float completeDuration { get; private set; }

        public void RefreshTransforms(float speed)
        {
            for (var i = 0; i < parabolas.Length; i++)
            {
                parabolas[i] = new(Points[2 * i].Position, Points[2 * i + 1].Position, Points[2 * i + 2].Position);
                // A speed of zero or below counts as 1. A length of 6 at speed 2 lasts 3.
                partDuration[i] = parabolas[i].Length / (speed > 0 ? speed : 1);
            }

            completeDuration = partDuration.Sum();
        }

        public (int Index, float TimeInArc) GetParabolaIndexAtTime(float time)
        {
            var index = 0;
            // With durations 2 and 3, time 4 gives arc 1 at 2, while time 2 still belongs to arc
            // 0. The last arc takes whatever remains, so time 7 gives arc 1 at 5.
            while (index < parabolas.Length - 1 && partDuration[index] < time)
                time -= partDuration[index++];
            return (index, time);
        }

        public Vector3 GetPositionAtTime(float time)
        {
            var (index, timeInArc) = GetParabolaIndexAtTime(time);
            // A lone marker has no arc, and an arc without duration would divide by zero; both
            // return the starting marker.
            return parabolas.Length == 0 || partDuration[index] == 0
                ? Points[2 * index].Position
                : parabolas[index].GetPositionAtLength(timeInArc / partDuration[index] * parabolas[index].Length);
        }
    }

    /// <summary>An arc from A through B to C. Its length counts as that of the two straight lines between them.</summary>
    public sealed class Parabola3D
    {
        private const float UprightWithin = 0.1f;

        private readonly Parabola2D parabola2D;
        private readonly Vector3 h;
        private readonly bool tooClose;

        public Parabola3D(Vector3 a, Vector3 b, Vector3 c)
        {
            (A, B, C) = (a, b, c);
            tooClose = (b - a).Flat().Length() < UprightWithin && (c - b).Flat().Length() < UprightWithin;
            Length = Vector3.Distance(a, b) + Vector3.Distance(b, c);
            var foot = ClosestPointInLine((a, (c - a).Normalized()), b);
            // Here x runs along the chord from A, and y is the distance from it. For A (0, 0, 0),
            // B (2, 3, 0) and C (4, 0, 0) the points are (0, 0), (2, 3) and (4, 0), giving a =
            // -0.75, b = 3 and c = 0.
            parabola2D = Parabola2D.Through(
                Vector2.Zero, new(Vector3.Distance(a, foot), Vector3.Distance(b, foot)), new(Vector3.Distance(a, c), 0));
            // Points from the chord towards B; only its direction is used later.
            h = (b - foot).Normalized() * parabola2D.E.Y;
        }

        public float Length { get; }
        public Vector3 A { get; }
        public Vector3 B { get; }
        public Vector3 C { get; }

        public Vector3 GetPositionAtLength(float length)
        {
            // An upright arc has no plane to bend in, so it runs straight to its middle marker and on to its last.
            if (tooClose)
            {
                var firstLeg = Vector3.Distance(A, B);
                return length < firstLeg ? Vectors.MoveTowards(A, B, length) : Vectors.MoveTowards(B, C, length - firstLeg);
            }

            // The share advances evenly along the chord, not along the curve. In the example
            // above, half the length gives x = 2 and an offset of 3, which is B.
            var share = length / Length;
            return A + (C - A) * share + h.Normalized() * parabola2D.At(share * Vector3.Distance(A, C));
        }

        /// <summary>Its y counts from the height of C.</summary>
        public Vector3 getHighestPoint()
        {
            var (span, rise) = (parabola2D.Length, C.Y - A.Y);
            // Adds the chord's own slope to the curve, shifted to be zero at C. With a rise of 2
            // over a span of 4 it adds 0.5x - 2, which is -2 at A and 0 at C.
            var vertex = (parabola2D with { b = parabola2D.b + rise / span, c = parabola2D.c - rise }).E;
            return (A + (C - A) * vertex.X / span) with { Y = vertex.Y };
        }
    }

    /// <summary>The curve y = a·x² + b·x + c.</summary>
    public readonly record struct Parabola2D(float a, float b, float c, float Length)
    {
        private const float Nudge = 1e-5f;

        /// <summary>The vertex.</summary>
        public Vector2 E => new(-b / (2 * a), At(-b / (2 * a)));

        public static Parabola2D Through(Vector2 first, Vector2 second, Vector2 third)
        {
            var (x1, x2, x3, y1, y2, y3) = (first.X, second.X, third.X, first.Y, second.Y, third.Y);
            // Two equal x values would make the divisor zero, so the three are shifted by unequal
            // amounts. Spread reads these same variables, so the divisions below use the shifted
            // values.
            if (Spread() == 0)
                (x1, x2, x3) = (x1 + Nudge, x2 + 2 * Nudge, x3 + 3 * Nudge);

            var a = (x3 * (y1 - y2) + x2 * (y3 - y1) + x1 * (y2 - y3)) / Spread();
            var b = -(x3 * x3 * (y1 - y2) + x2 * x2 * (y3 - y1) + x1 * x1 * (y2 - y3)) / Spread();
            // Solves c so that the curve passes through the first point.
            return new(a, b, y1 - (a * x1 + b) * x1, Vector2.Distance(new(x1, y1), new(x3, y3)));

            float Spread() => (x1 - x2) * (x1 - x3) * (x3 - x2);
        }

        public float At(float x) => (a * x + b) * x + c;
    }
}
