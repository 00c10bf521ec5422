using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Delvora.Desktop.Overlay;

/// <summary>The drawings in <c>content/icons</c>, each read once.</summary>
public static class IconLibrary
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "icons");

    private static readonly Dictionary<string, Lazy<SKPicture?>> Icons = Directory.EnumerateFiles(Folder, "*.svg")
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => new Lazy<SKPicture?>(() => Read(path)));

    /// <summary>Reads every icon on another thread, the named ones first, so that no frame has to wait for one.</summary>
    public static void Preload(params string[] first) => Task.Run(() =>
    {
        foreach (var name in first.Concat(Icons.Keys))
            Find(name);
    });

    /// <summary>An icon as a square of straight-alpha pixels, top row first.</summary>
    public static Rgba32[] Paint(string name, int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        new IconDrawing(new(name), new(side, side)).Paint(canvas);
        return MemoryMarshal.Cast<byte, Rgba32>(bitmap.GetPixelSpan()).ToArray();
    }

    internal static SKPicture? Find(string name) => Icons.GetValueOrDefault(name)?.Value;

    // Only the drawing commands are kept: the parsed document behind them weighs many times more.
    private static SKPicture? Read(string path)
    {
        using var svg = SKSvg.CreateFromFile(path);
        if (svg.Picture is not { } picture)
            return null;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
