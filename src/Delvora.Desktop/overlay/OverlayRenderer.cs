using System.Diagnostics;

namespace Delvora.Desktop.Overlay;

/// <summary>Draws the interface over whatever the window holds, at the window's full resolution.</summary>
public sealed class OverlayRenderer : IDisposable
{
    private static readonly TimeSpan HiddenPaintingBudget = TimeSpan.FromMilliseconds(8);

    /// <summary>Frames between two rounds under a cover that find nothing new: about half a second.</summary>
    private const int HiddenRestFrames = 30;
    private static readonly List<ShownRect> NothingFaded = [];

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
    private int _hiddenCount, _hiddenCursor, _hiddenPaintedAt, _hiddenRest;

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
        _batch.WarmUp();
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

    /// <summary>
    /// Photographs the portraits that are to be shown before long: as many as fit in a frame while a screen covers everything
    /// else, and otherwise one a frame, which is a small share of one.
    /// </summary>
    private void PaintUpcoming()
    {
        // Not in the frame that brought them, which has had its share of work.
        var waiting = _upcomingWaiting;
        _upcomingWaiting = _display?.Upcoming.Count > 0;
        if (!waiting || _display is not { Upcoming.Count: > 0 } display)
            return;

        var budget = _lastCover >= 0 ? HiddenPaintingBudget : TimeSpan.Zero;
        var start = Stopwatch.GetTimestamp();
        do
        {
            var sprite = display.Upcoming.First();
            display.Upcoming.Remove(sprite);
            if (sprite is PortraitSprite portrait)
                _portraits.TextureOf(portrait);
        }
        while (display.Upcoming.Count > 0 && Stopwatch.GetElapsedTime(start) < budget);
    }

    /// <summary>
    /// Draws a little of what a screen hides under it each frame, unseen, so that its letters and pictures have been painted
    /// by the time that the screen goes, instead of all in the frame that shows them. So too what waits faded out or switched
    /// off, such as the pause menu, for the frame in which it is first shown. Once a whole round has found nothing new to
    /// paint, it rests for a while, or until what is hidden changes: a text may change without that.
    /// </summary>
    private void PaintHidden()
    {
        var faded = _lastCover >= 0 ? _tree.CollectFaded() : NothingFaded;
        var (under, count) = (Math.Max(_lastCover, 0), Math.Max(_lastCover, 0) + faded.Count);
        if (count == 0 || (count == _hiddenCount && _hiddenRest > 0))
        {
            (_hiddenCount, _hiddenRest) = (count, Math.Max(_hiddenRest - 1, 0));
            return;
        }

        // What is hidden changes often while a scene loads: the round goes on from where it was, else it might never reach the
        // end of the list, but it no longer counts as one that found nothing new.
        if (count != _hiddenCount)
            (_hiddenCount, _hiddenCursor, _hiddenPaintedAt) = (count, _hiddenCursor % count, -1);
        else if (_hiddenCursor == 0)
            _hiddenPaintedAt = _atlas.Painted;

        var start = Stopwatch.GetTimestamp();
        for (; _hiddenCursor < count && Stopwatch.GetElapsedTime(start) < HiddenPaintingBudget; _hiddenCursor++)
            Draw(_hiddenCursor < under ? _shown[_hiddenCursor] : faded[_hiddenCursor - under]);
        if (_hiddenCursor < count)
            return;

        _hiddenCursor = 0;
        if (_hiddenPaintedAt == _atlas.Painted)
            _hiddenRest = HiddenRestFrames;
        _display?.UpcomingScreens.RemoveWhere(static canvas => canvas.IsDestroyed);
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
