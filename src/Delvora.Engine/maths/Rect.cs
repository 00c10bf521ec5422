/*
 * Keeps the lower left corner and the size, and works out the opposite corner whenever a test or a
 * union needs it.
 */
namespace Delvora.Engine.Maths;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: rectangles that merely share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Including(Rect other)
    {
        var min = Vector2.Min(Min, other.Min);
        return new(min, Vector2.Max(Max, other.Max) - min);
    }
}
