using SkiaSharp;

namespace Delvora.Desktop.Overlay;

/// <summary>Something to be turned into pixels once. Equal drawings share their picture.</summary>
internal interface IDrawing
{
    SKSizeI Size { get; }

    void Paint(SKCanvas canvas);
}
