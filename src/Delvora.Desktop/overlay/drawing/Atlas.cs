using SkiaSharp;

namespace Delvora.Desktop.Overlay;

/// <summary>
/// The pictures of all drawings in use. Small ones are packed on shelves in one texture, which starts afresh when it is full;
/// the few large ones have a texture each. A picture goes on the lowest shelf that it fits on and that has room left, so
/// that the rest of a tall shelf is not lost to the letters and icons that are shorter than it.
/// </summary>
internal sealed class Atlas(Gpu gpu, TriangleBatch batch) : IDisposable
{
    private const int SmallSide = 2048, LargeSide = 4096;
    private const int MostLargePictures = 8;
    private const int ShelfStep = 8;

    /// <summary>Clear texels around a packed picture, so that smoothing never reaches a neighbour.</summary>
    private const int Gutter = 1;

    private readonly Dictionary<Type, System.Collections.IDictionary> _picturesByKind = [];
    private readonly List<Shelf> _shelves = [];
    private readonly List<GpuTexture> _large = [];
    private GpuTexture _sheet = new(gpu, SmallSide, SmallSide);
    private int _usedHeight;
    private float _scale;

    /// <summary>Drawings turned into pixels so far.</summary>
    public int Painted { get; private set; }

    /// <summary>Drops the pictures that were made for another canvas scale.</summary>
    public void FitScale(float scale)
    {
        if (scale == _scale)
            return;

        _scale = scale;
        Clear();
        var side = scale > 1.5f ? LargeSide : SmallSide;
        if (side == _sheet.Width)
            return;

        _sheet.Dispose();
        _sheet = new(gpu, side, side);
    }

    /// <summary>The picture lasts until the next call.</summary>
    public Cutout PictureOf<T>(T drawing) where T : struct, IDrawing
    {
        if (!_picturesByKind.TryGetValue(typeof(T), out var kind))
            _picturesByKind.Add(typeof(T), kind = new Dictionary<T, Cutout>());

        var pictures = (Dictionary<T, Cutout>)kind;
        if (!pictures.TryGetValue(drawing, out var picture))
        {
            var size = drawing.Size;
            picture = Math.Max(size.Width, size.Height) > _sheet.Width / 4 ? AddLarge(drawing) : Pack(drawing);
            pictures.Add(drawing, picture);
        }

        return picture;
    }

    public void Dispose()
    {
        Clear();
        _sheet.Dispose();
    }

    private Cutout AddLarge(IDrawing drawing)
    {
        if (_large.Count == MostLargePictures)
            Clear();

        var texture = new GpuTexture(gpu, drawing.Size.Width, drawing.Size.Height);
        _large.Add(texture);
        Paint(drawing, texture, default, gutter: 0);
        return Cutout.Whole(texture);
    }

    private Cutout Pack(IDrawing drawing)
    {
        var (width, height) = (drawing.Size.Width, drawing.Size.Height);
        var place = Reserve(width + 2 * Gutter, (height + 2 * Gutter + ShelfStep - 1) / ShelfStep * ShelfStep);
        Paint(drawing, _sheet, place, Gutter);
        var lowerLeft = new Vector2(place.X + Gutter, place.Y + Gutter + height);
        return new(_sheet, new(lowerLeft / _sheet.Width, new Vector2(width, -height) / _sheet.Width));
    }

    private SKPointI Reserve(int width, int height)
    {
        var chosen = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height >= height && shelf.End + width <= _sheet.Width && (chosen < 0 || shelf.Height < _shelves[chosen].Height))
                chosen = i;
        }

        if (chosen < 0)
        {
            if (_usedHeight + height > _sheet.Height)
                Clear();
            _shelves.Add(new(_usedHeight, height, End: 0));
            _usedHeight += height;
            chosen = _shelves.Count - 1;
        }

        var place = _shelves[chosen];
        _shelves[chosen] = place with { End = place.End + width };
        return new(place.End, place.Y);
    }

    private void Paint(IDrawing drawing, GpuTexture texture, SKPointI place, int gutter)
    {
        var (width, height) = (drawing.Size.Width, drawing.Size.Height);
        using var bitmap = new SKBitmap(width + 2 * gutter, height + 2 * gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(gutter, gutter);
        canvas.ClipRect(new(0, 0, width, height));
        drawing.Paint(canvas);
        texture.Upload<byte>(bitmap.GetPixelSpan(), place.X, place.Y, bitmap.Width, bitmap.Height);
        Painted++;
    }

    private void Clear()
    {
        // What is waiting to be drawn still needs the old pictures.
        batch.Flush();
        foreach (var pictures in _picturesByKind.Values)
            pictures.Clear();
        foreach (var texture in _large)
            texture.Dispose();
        _large.Clear();
        _shelves.Clear();
        _usedHeight = 0;
    }

    /// <summary>A row of the sheet, <see cref="End"/> texels of it taken.</summary>
    private readonly record struct Shelf(int Y, int Height, int End);
}
