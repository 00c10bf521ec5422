namespace Delvora.Desktop.Overlay;

/// <summary>
/// Draws boxes in one rectangle's own space, measured in texels: the pixels that its pictures are made in. They are moved to the
/// screen and trimmed here, so that neither a clip nor a partial fill breaks the batch.
/// </summary>
internal sealed class Pen(TriangleBatch batch)
{
    private const int MostCorners = 16;
    private const float GleamWidth = 0.25f;

    /// <summary>Up to this enlargement a picture is merely stretched, so that a pop makes no new ones.</summary>
    private const float MostStretch = 1.4f;

    // Each keeps the screen points for which dot((x, y, 1), edge) is not negative.
    private readonly List<Vector3> _edges = [];
    private Matrix3x2 _toScreen;
    private int _clipEdges;

    public float TexelsPerUnit { get; private set; }

    /// <summary>The rectangle, in whole texels that lie on screen pixels unless it is turned or scaled.</summary>
    public Rect Area { get; private set; }

    /// <summary>Where a diagonal gleam begins, as a share of the way across.</summary>
    public float? Gleam { get; set; }

    /// <summary>Turns to a rectangle; false if nothing of it can be seen.</summary>
    public bool Begin(in ShownRect shown)
    {
        ref readonly var world = ref shown.Rect.ToWorld;
        var (right, up) = (new Vector2(world.M11, world.M12), new Vector2(world.M21, world.M22));
        TexelsPerUnit = Canvas.ScaleFactor * (right.Length() > Canvas.ScaleFactor * MostStretch ? 2 : 1);
        (right, up) = (right / TexelsPerUnit, up / TexelsPerUnit);

        var area = shown.Rect.Area;
        var size = Vector2.Round(area.Size * TexelsPerUnit);
        var corner = shown.Rect.ToWorldPoint(area.Centre.WithZ()).XY() - (right * size.X + up * size.Y) / 2;
        if (Vector2.Distance(right, Vector2.UnitX) + Vector2.Distance(up, Vector2.UnitY) < 1e-4f)
            corner = Vector2.Round(corner + new Vector2(0.01f));

        _toScreen = new(right.X, right.Y, up.X, up.Y, corner.X, corner.Y);
        (Area, Gleam) = (new(Vector2.Zero, size), null);
        Clip(shown.Clip);
        return size is { X: > 0, Y: > 0 } && _toScreen.GetDeterminant() != 0;
    }

    /// <summary>From now on draws only on the right-hand side of a line, as seen along it.</summary>
    public void KeepRightOf(Vector2 point, Vector2 direction)
    {
        var along = Vector2.TransformNormal(direction, _toScreen) * MathF.Sign(_toScreen.GetDeterminant());
        var inward = new Vector2(along.Y, -along.X);
        _edges.Add(new(inward, -Vector2.Dot(inward, Vector2.Transform(point, _toScreen))));
    }

    public void KeepAll() => _edges.RemoveRange(_clipEdges, _edges.Count - _clipEdges);

    public void Draw(Rect box, Cutout picture, Color tint, bool isOpaque = false) =>
        Draw(box, new(picture.Texture, isOpaque && tint.A >= 1, Gleam is not null), picture.Uv, tint, tint);

    public void Fill(Rect box, Color top, Color bottom)
    {
        if (top.A > 0 || bottom.A > 0)
            Draw(box, new(null, IsOpaque: top.A >= 1 && bottom.A >= 1), default, top, bottom);
    }

    private void Clip(Rect clip)
    {
        _edges.Clear();
        if (clip.Size != batch.ScreenSize)
            _edges.AddRange(new(1, 0, -clip.Min.X), new(-1, 0, clip.Max.X), new(0, 1, -clip.Min.Y), new(0, -1, clip.Max.Y));
        _clipEdges = _edges.Count;
    }

    private void Draw(Rect box, Ink ink, Rect uv, Color top, Color bottom)
    {
        if (box.Size.X <= 0 || box.Size.Y <= 0)
            return;

        ReadOnlySpan<OverlayVertex> corners =
        [
            Corner(box, uv, new(0, 0), bottom), Corner(box, uv, new(1, 0), bottom),
            Corner(box, uv, new(1, 1), top), Corner(box, uv, new(0, 1), top),
        ];
        AddTrimmed(ink, corners, edge: 0);
    }

    private OverlayVertex Corner(Rect box, Rect uv, Vector2 share, Color tint)
    {
        var point = box.Min + box.Size * share;
        var across = (point.X + (Area.Size.Y - point.Y) / 2) / (Area.Size.X + Area.Size.Y / 2);
        return new(Vector2.Transform(point, _toScreen), uv.Min + uv.Size * share, new(tint.Rgb * tint.A, tint.A),
            (across - Gleam.GetValueOrDefault()) / GleamWidth);
    }

    private void AddTrimmed(Ink ink, ReadOnlySpan<OverlayVertex> corners, int edge)
    {
        if (edge == _edges.Count)
        {
            batch.Add(ink, corners);
            return;
        }

        Span<OverlayVertex> kept = stackalloc OverlayVertex[MostCorners];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var fromDepth = Vector3.Dot(from.Position.WithZ(1), _edges[edge]);
            var toDepth = Vector3.Dot(to.Position.WithZ(1), _edges[edge]);
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth >= 0 != toDepth >= 0)
                kept[count++] = OverlayVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        if (count >= 3)
            AddTrimmed(ink, kept[..count], edge + 1);
    }
}
