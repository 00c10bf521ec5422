/*
 * Provides the integer points and inclusive boxes by which the terrain code addresses samples and
 * blocks. Both are immutable values, so growing, intersecting or including returns a new box. A
 * box whose minimum exceeds its maximum on some axis is empty. IndexOf, PointAt and enumeration
 * share one order, so an array filled while walking a box can be read by index.
 */
using System.Runtime.CompilerServices;

namespace Delvora.Engine.Terrain;

/// <summary>The whole-number coordinates of a sample or of a block.</summary>
internal readonly record struct GridPoint(int X, int Y, int Z)
{
    public static GridPoint operator +(GridPoint point, int step) => new(point.X + step, point.Y + step, point.Z + step);

    public static GridPoint Min(GridPoint a, GridPoint b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static GridPoint Max(GridPoint a, GridPoint b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    /// <summary>
    /// Rounds down, where a bare cast would take -0.5 to 0 and so to the wrong cell.
    /// </summary>
    public static GridPoint Floor(Vector3 v) => new((int)MathF.Floor(v.X), (int)MathF.Floor(v.Y), (int)MathF.Floor(v.Z));

    public Vector3 ToVector() => new(X, Y, Z);
}

/// <summary>A box of grid points, both corners included. It enumerates its points x first, then y, then z.</summary>
internal readonly record struct GridBox(GridPoint Min, GridPoint Max)
{
    private const int Far = 1 << 24;

    /// <summary>
    /// The corners are inverted, so the first Including yields a box of just that point, for
    /// coordinates within Far of zero. Far also leaves room to grow the box without overflow.
    /// </summary>
    public static GridBox Empty => new(new(Far, Far, Far), new(-Far, -Far, -Far));

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y || Min.Z > Max.Z;

    public int Width => Max.X - Min.X + 1;

    public int Height => Max.Y - Min.Y + 1;

    /// <summary>
    /// Meaningful only for a box that is not empty, since inverted corners give negative sides.
    /// </summary>
    public int Volume => Width * Height * (Max.Z - Min.Z + 1);

    /// <summary>The first point of every row along x.</summary>
    public GridBox RowStarts => new(Min, Max with { X = Math.Min(Min.X, Max.X) });

    public GridBox Grow(int margin) => new(Min + -margin, Max + margin);

    /// <summary>
    /// Boxes that do not overlap give inverted corners, which IsEmpty reports.
    /// </summary>
    public GridBox Intersect(GridBox other) => new(GridPoint.Max(Min, other.Min), GridPoint.Min(Max, other.Max));

    public GridBox Including(GridPoint point) => new(GridPoint.Min(Min, point), GridPoint.Max(Max, point));

    /// <summary>
    /// A point is inside exactly when including it moves neither corner.
    /// </summary>
    public bool Contains(GridPoint point) => Including(point) == this;

    /// <summary>The point's place in an array that holds this box in the order of enumeration.</summary>
    public int IndexOf(GridPoint point) => ((point.Z - Min.Z) * Height + point.Y - Min.Y) * Width + point.X - Min.X;

    /// <summary>
    /// The inverse of IndexOf for indices within the volume. In a box from (0, 0, 0) of width 4 and
    /// height 3, index 17 is (1, 1, 1), and (1 * 3 + 1) * 4 + 1 = 17.
    /// </summary>
    public GridPoint PointAt(int index) =>
        new(Min.X + index % Width, Min.Y + index / Width % Height, Min.Z + index / (Width * Height));

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(GridBox box)
    {
        /// <summary>
        /// Starts one short of the first point, as MoveNext steps before Current is read. An empty
        /// box starts at its maximum on all axes, so the first step runs past each of them and
        /// returns false.
        /// </summary>
        private int _x = box.IsEmpty ? box.Max.X : box.Min.X - 1;
        private int _y = box.IsEmpty ? box.Max.Y : box.Min.Y;
        private int _z = box.IsEmpty ? box.Max.Z : box.Min.Z;

        public readonly GridPoint Current => new(_x, _y, _z);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            if (++_x <= box.Max.X)
                return true;
            _x = box.Min.X;
            if (++_y <= box.Max.Y)
                return true;
            _y = box.Min.Y;
            return ++_z <= box.Max.Z;
        }
    }
}
