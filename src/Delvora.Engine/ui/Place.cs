namespace Delvora.Engine.UI;

/// <summary>
/// Where a rectangle sits in its parent. Anchors and pivot are shares of the parent and of the rectangle; offsets are in canvas
/// units, x to the right and y up. Along an axis whose anchors differ, <paramref name="Size"/> is added to the span between them.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    public static Place Centre(float x, float y, float width, float height) => Pinned(0.5f, 0.5f, x, y, width, height);
    public static Place Top(float x, float y, float width, float height) => Pinned(0.5f, 1, x, y, width, height);
    public static Place Bottom(float x, float y, float width, float height) => Pinned(0.5f, 0, x, y, width, height);
    public static Place Left(float x, float y, float width, float height) => Pinned(0, 0.5f, x, y, width, height);
    public static Place Right(float x, float y, float width, float height) => Pinned(1, 0.5f, x, y, width, height);
    public static Place TopLeft(float x, float y, float width, float height) => Pinned(0, 1, x, y, width, height);
    public static Place TopRight(float x, float y, float width, float height) => Pinned(1, 1, x, y, width, height);
    public static Place BottomLeft(float x, float y, float width, float height) => Pinned(0, 0, x, y, width, height);
    public static Place BottomRight(float x, float y, float width, float height) => Pinned(1, 0, x, y, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(0.5f), new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));

    /// <summary>A strip across the parent, <paramref name="down"/> below its top.</summary>
    public static Place TopRow(float down, float height, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, new(0.5f), new(0, -down - height / 2), new(-2 * margin, height));

    /// <summary>A strip across the parent, <paramref name="up"/> above its bottom.</summary>
    public static Place BottomRow(float up, float height, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(0.5f), new(0, up + height / 2), new(-2 * margin, height));

    // The offset runs from the parent's corner or edge to the same corner or edge of the rectangle, but the pivot stays in the
    // middle so that everything pops and turns about its centre.
    private static Place Pinned(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var (anchor, centre, size) = (new Vector2(anchorX, anchorY), new Vector2(0.5f), new Vector2(width, height));
        return new(anchor, anchor, centre, new Vector2(x, y) + (centre - anchor) * size, size);
    }
}
