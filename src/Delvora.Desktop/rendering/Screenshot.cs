/*
 * Copies the window's pixels into memory when it is constructed, so that single colours can be
 * read or a PNG saved later without touching the GPU again. Rows are kept from the bottom up, as
 * GL delivers them, and Save turns them over.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Delvora.Desktop.Rendering;

/// <summary>The pixels of the window, read after drawing and before the swap.</summary>
public sealed class Screenshot
{
    private readonly Rgba32[] _pixels;

    public Screenshot(GameWindow window)
    {
        (Width, Height) = window.PixelSize;
        _pixels = new Rgba32[Width * Height];
        // Without this, the pixels would come from whichever framebuffer was bound last.
        window.Gpu.BindWindow(Width, Height);
        window.GL.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, _pixels.AsSpan());
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Counted from the lower left corner.</summary>
    public Color this[int x, int y] => _pixels[y * Width + x] is var (r, g, b, _) ? new(r / 255f, g / 255f, b / 255f) : default;

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var rows = MemoryMarshal.Cast<byte, Rgba32>(bitmap.GetPixelSpan());
        // Images start at the top: with a height of 3, row 0 of the bitmap takes row 2 of the
        // pixels.
        for (var y = 0; y < Height; y++)
            _pixels.AsSpan((Height - 1 - y) * Width, Width).CopyTo(rows[(y * Width)..]);

        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
