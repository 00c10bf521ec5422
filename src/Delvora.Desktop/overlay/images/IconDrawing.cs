using SkiaSharp;

namespace Delvora.Desktop.Overlay;

/// <summary>An icon centred in a box: as large as fits, or large enough to cover it.</summary>
internal readonly record struct IconDrawing(IconSprite Sprite, SKSizeI Size) : IDrawing
{
    public void Paint(SKCanvas canvas)
    {
        if (IconLibrary.Find(Sprite.Name) is not { } icon)
        {
            Log.Error($"There is no icon named {Sprite.Name}.");
            return;
        }

        var (across, down) = (Size.Width / icon.CullRect.Width, Size.Height / icon.CullRect.Height);
        canvas.Translate(Size.Width / 2f, Size.Height / 2f);
        canvas.Scale(Sprite.Covers ? MathF.Max(across, down) : MathF.Min(across, down));
        canvas.DrawPicture(icon, -icon.CullRect.MidX, -icon.CullRect.MidY);
    }
}
