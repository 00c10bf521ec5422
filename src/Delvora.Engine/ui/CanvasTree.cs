namespace Delvora.Engine.UI;

/// <summary>A rectangle that is on screen, with what it inherits from the canvases, groups and clips above it.</summary>
public readonly record struct ShownRect(UiRect Rect, float Alpha, Rect Clip, bool Interactable, bool Touchable);

/// <summary>Flattens the running canvases into drawing order; the renderer and the touch routing read the same list.</summary>
public sealed class CanvasTree
{
    private readonly List<ShownRect> _shown = [];
    private readonly List<Canvas> _roots = [];

    /// <summary>Back to front. The list is reused by the next call.</summary>
    public List<ShownRect> Collect()
    {
        _shown.Clear();
        _roots.Clear();
        foreach (var canvas in Host.Current.Scene.All<Canvas>())
        {
            if (!canvas.IsRoot)
                continue;

            var index = _roots.Count;
            while (index > 0 && _roots[index - 1].Order > canvas.Order)
                index--;
            _roots.Insert(index, canvas);
        }

        var screen = new Rect(Vector2.Zero, Host.Current.Display.Size);
        foreach (var canvas in _roots)
            Visit(new(canvas.Rect, 1, screen, Interactable: true, Touchable: canvas.Owner.Get<Raycaster>() is { Enabled: true }));
        return _shown;
    }

    internal static void FitScreen()
    {
        foreach (var canvas in Host.Current.Scene.All<Canvas>())
            canvas.FitScreen();
    }

    private void Visit(ShownRect shown)
    {
        var rect = shown.Rect;
        for (var i = 0; i < rect.Components.Count; i++)
        {
            switch (rect.Components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case CanvasGroup group:
                    shown = new(rect, shown.Alpha * group.Alpha, shown.Clip, shown.Interactable && group.Interactable,
                        shown.Touchable && group.BlocksTouches);
                    break;
                case Clip:
                    var area = rect.ScreenArea;
                    var min = Vector2.Max(area.Min, shown.Clip.Min);
                    var max = Vector2.Max(Vector2.Min(area.Max, shown.Clip.Max), min);
                    shown = shown with { Clip = new(min, max - min) };
                    break;
            }
        }

        if (shown is { Alpha: <= 0, Touchable: false })
            return;

        _shown.Add(shown);
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect { Active: true } child)
                Visit(shown with { Rect = child });
        }
    }
}
