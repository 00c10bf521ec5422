using System.Diagnostics;

namespace Delvora.Desktop.Overlay;

/// <summary>Draws the interface over whatever the window holds, at the window's full resolution.</summary>
public sealed class OverlayRenderer : IDisposable
{
    private static readonly TimeSpan HiddenPaintingBudget = TimeSpan.FromMilliseconds(8);

    private readonly CanvasTree _tree = new();
    private readonly TriangleBatch _batch;
    private readonly Atlas _atlas;
    private readonly Pen _pen;
    private readonly PortraitRenderer _portraits;
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;
    private List<ShownRect> _shown = [];
    private int _lastCover;
    private Display? _display;
    private bool _upcomingWaiting;
    private int _hiddenCount, _hiddenCursor, _hiddenPaintedAt;

    public OverlayRenderer(Gpu gpu)
    {
        _batch = new(gpu);
        _atlas = new(gpu, _batch);
        _pen = new(_batch);
        _portraits = new(gpu);
        var panels = new PanelPainter(_pen, _atlas);
        _images = new(_pen, _atlas, panels, _portraits);
        _texts = new(_pen, _atlas, panels);
    }

    /// <summary>Whether something solid fills the screen, so that the world need not be drawn.</summary>
    public bool HidesWorld => _lastCover >= 0;

    /// <summary>Letters, icons and panels turned into pixels so far; it stands still while nothing new is shown.</summary>
    public int PicturesPainted => _atlas.Painted;

    /// <summary>The texts of the last frame that shrank too far to read well, or use a letter that the font lacks.</summary>
    public IEnumerable<string> MisfitTexts => _shown
        .Where(shown => shown.Alpha > 0)
        .SelectMany(shown => shown.Rect.Components.OfType<Text>())
        .Where(text => text is { Enabled: true, Alpha: > 0 } && _texts.LayoutOf(text).IsMisfit)
        .Select(text => text.Value);

    /// <summary>Takes in what the running canvases show now.</summary>
    public void Collect(Display display)
    {
        _display = display;
        _batch.ScreenSize = display.Size;
        _shown = _tree.Collect();
        _lastCover = _shown.Count - 1;
        while (_lastCover >= 0 && !CoversScreen(_shown[_lastCover]))
            _lastCover--;
    }

    public void Draw()
    {
        _atlas.FitScale(Canvas.ScaleFactor);
        PaintUpcoming();
        PaintHidden();
        for (var i = Math.Max(_lastCover, 0); i < _shown.Count; i++)
            Draw(_shown[i]);
        _batch.Flush();
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _batch.Dispose();
        _portraits.Dispose();
    }

    /// <summary>Photographs a few of the portraits that are to be shown, while a screen covers everything else.</summary>
    private void PaintUpcoming()
    {
        // Not in the frame that brought them, which has had its share of work.
        var waiting = _upcomingWaiting;
        _upcomingWaiting = _display?.Upcoming.Count > 0;
        if (_lastCover < 0 || !waiting || _display is not { } display)
            return;

        var start = Stopwatch.GetTimestamp();
        while (display.Upcoming.Count > 0 && Stopwatch.GetElapsedTime(start) < HiddenPaintingBudget)
        {
            var sprite = display.Upcoming.First();
            display.Upcoming.Remove(sprite);
            if (sprite is PortraitSprite portrait)
                _portraits.TextureOf(portrait);
        }
    }

    /// <summary>
    /// Draws a little of what a screen hides under it each frame, unseen, so that its letters and pictures have been painted
    /// by the time that the screen goes, instead of all in the frame that shows them. It rests once a whole round has found
    /// nothing new to paint, until what is hidden changes.
    /// </summary>
    private void PaintHidden()
    {
        if (_lastCover <= 0 || (_lastCover == _hiddenCount && _hiddenPaintedAt == _atlas.Painted && _hiddenCursor == 0))
        {
            _hiddenCount = Math.Max(_lastCover, 0);
            return;
        }

        if (_lastCover != _hiddenCount)
            (_hiddenCount, _hiddenCursor) = (_lastCover, 0);
        if (_hiddenCursor == 0)
            _hiddenPaintedAt = _atlas.Painted;

        var start = Stopwatch.GetTimestamp();
        while (_hiddenCursor < _lastCover && Stopwatch.GetElapsedTime(start) < HiddenPaintingBudget)
            Draw(_shown[_hiddenCursor++]);
        if (_hiddenCursor == _lastCover)
            _hiddenCursor = 0;
    }

    private void Draw(in ShownRect shown)
    {
        var components = shown.Rect.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic || graphic.Alpha * shown.Alpha <= 0 || !_pen.Begin(shown))
                continue;

            var tint = graphic.Color.WithAlpha(Scalar.Clamp01(graphic.Alpha * shown.Alpha));
            if (graphic is Image image)
                _images.Draw(image, tint);
            else if (graphic is Text text)
                _texts.Draw(text, tint);
        }
    }

    private bool CoversScreen(in ShownRect shown)
    {
        if (shown.Alpha < 1 || shown.Rect.Get<Image>() is not { Enabled: true, Alpha: >= 1, FillAmount: >= 1 } image)
            return false;

        var (area, slack) = (shown.Rect.ScreenArea, new Vector2(0.25f));
        return area.Contains(slack) && area.Contains(_batch.ScreenSize - slack) && shown.Clip.Size == _batch.ScreenSize
            && shown.Rect.Rotation.IsIdentity && ImagePainter.IsSolid(image.Sprite);
    }
}
