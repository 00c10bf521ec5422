namespace Delvora.Desktop.Overlay;

/// <summary>Draws the interface over whatever the window holds, at the window's full resolution.</summary>
public sealed class OverlayRenderer : IDisposable
{
    private readonly CanvasTree _tree = new();
    private readonly TriangleBatch _batch;
    private readonly Atlas _atlas;
    private readonly Pen _pen;
    private readonly PortraitRenderer _portraits;
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;
    private List<ShownRect> _shown = [];
    private int _lastCover;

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
        _batch.ScreenSize = display.Size;
        _shown = _tree.Collect();
        _lastCover = _shown.Count - 1;
        while (_lastCover >= 0 && !CoversScreen(_shown[_lastCover]))
            _lastCover--;
    }

    public void Draw()
    {
        _atlas.FitScale(Canvas.ScaleFactor);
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
