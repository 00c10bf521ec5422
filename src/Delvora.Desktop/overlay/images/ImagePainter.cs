/*
 * Turns an image's sprite, tint and fill amount into boxes for the shared pen, which must already
 * have begun the image's rectangle. A full image goes straight to the sprite switch; a partial one
 * first adds cutting lines to the pen, and drops them after drawing so that they don't cut what
 * comes next. Plain colours, panels, icons and portraits each get their pixels from a different
 * source, but all end up in the pen's batch.
 */
namespace Delvora.Desktop.Overlay;

/// <summary>Draws an image in the pen's rectangle, as far as it is filled.</summary>
internal sealed class ImagePainter(Pen pen, Atlas atlas, PanelPainter panels, PortraitRenderer portraits)
{
    private const string ShineLocation = "_ShineLocation";

    private static readonly PanelSprite Block = new(Color.White);

    /// <summary>Whether nothing shows through the sprite anywhere in its rectangle.</summary>
    public static bool IsSolid(Sprite? sprite) => sprite
        is null
        or IconSprite { Covers: true }
        or PanelSprite { Radius: 0, BorderWidth: 0, Fill.A: >= 1, FillBottom: null or { A: >= 1 } };

    public void Draw(Image image, Color tint)
    {
        // Set before any drawing, because the pen picks its ink and gleam coordinates from this;
        // it lasts until the pen's next Begin.
        if (image.Material is { Shading: Shading.Shine } shine && shine.Numbers.TryGetValue(ShineLocation, out var location))
            pen.Gleam = location;

        if (image.FillAmount >= 1)
            Draw(image.Sprite, pen.Area, tint);
        else if (image.FillAmount > 0 && image.FillDirection == FillDirection.Clockwise)
            DrawSector(image, tint);
        else if (image.FillAmount > 0)
            DrawBar(image, tint);
    }

    private void DrawBar(Image image, Color tint)
    {
        var axis = image.FillDirection == FillDirection.Rightward ? Vector2.UnitX : Vector2.UnitY;
        // A 200 by 20 area filled rightward to 0.25 gives 50 by 20.
        var filled = Vector2.Round(pen.Area.Size * (Vector2.One - axis * (1 - image.FillAmount)));
        var box = pen.Area;
        if (image.Sprite is PanelSprite panel)
        {
            // A bar too short for both of its round ends is cut off instead, so that it stays inside its track.
            var ends = MathF.Min(MathF.Ceiling(2 * panel.Radius * pen.TexelsPerUnit), MathF.Min(box.Size.X, box.Size.Y));
            box = box with { Size = Vector2.Max(filled, new(ends)) };
        }

        // Other sprites keep their full box and are cut here, so a partial picture is not
        // squeezed.
        if (box.Size != filled)
            pen.KeepRightOf(filled, new(axis.Y, -axis.X));
        Draw(image.Sprite, box, tint);
        pen.KeepAll();
    }

    // Half a turn at a time, since only a convex piece can be kept.
    private void DrawSector(Image image, Color tint)
    {
        // At 0.75 this draws turns 0 to 0.5, then 0.5 to 0.75.
        for (var start = 0f; start < image.FillAmount; start += 0.5f)
        {
            pen.KeepRightOf(pen.Area.Centre, ClockHand(start));
            pen.KeepRightOf(pen.Area.Centre, -ClockHand(MathF.Min(start + 0.5f, image.FillAmount)));
            Draw(image.Sprite, pen.Area, tint);
            pen.KeepAll();
        }
    }

    /// <summary>
    /// Zero points up and a quarter turn right, as y runs upwards.
    /// </summary>
    private static Vector2 ClockHand(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));

    private void Draw(Sprite? sprite, Rect box, Color tint)
    {
        switch (sprite)
        {
            case null when pen.Gleam is null:
                pen.Fill(box, tint, tint);
                break;
            // A gleam needs a textured ink, so a plain colour is then drawn as a white panel.
            case null or PanelSprite:
                panels.Draw(sprite as PanelSprite ?? Block, box, tint);
                break;
            case IconSprite icon:
                pen.Draw(box, atlas.PictureOf(new IconDrawing(icon, new((int)box.Size.X, (int)box.Size.Y))), tint, icon.Covers);
                break;
            case PortraitSprite portrait:
                var square = new Vector2(MathF.Min(box.Size.X, box.Size.Y));
                pen.Draw(new(box.Centre - square / 2, square), Cutout.Whole(portraits.TextureOf(portrait)), tint);
                break;
        }
    }
}
