namespace Delvora.Engine.UI;

/// <summary>A rectangle that is on screen, with what it inherits from the canvases, groups and clips above it.</summary>
public readonly record struct ShownRect(UiRect Rect, float Alpha, Rect Clip, bool Interactable, bool Touchable);

/// <summary>Flattens the running canvases into drawing order; the renderer and the touch routing read the same list.</summary>
public sealed class CanvasTree
{
    private readonly List<ShownRect> _shown = [];
    private readonly List<ShownRect> _faded = [];
    private readonly List<Canvas> _roots = [];

    /// <summary>Back to front. The list is reused by the next call.</summary>
    public List<ShownRect> Collect()
    {
        _shown.Clear();
        foreach (var canvas in SortRoots())
            Visit(new(canvas.Rect, 1, Screen, Interactable: true, Touchable: canvas.Owner.Get<Raycaster>() is { Enabled: true }));
        return _shown;
    }

    /// <summary>
    /// What the groups that are faded all the way out hold, and the upcoming screens that are switched off, as it will look
    /// once they are shown: for painting ahead, never for touches. The list is reused by the next call.
    /// </summary>
    public List<ShownRect> CollectFaded()
    {
        _faded.Clear();
        foreach (var canvas in SortRoots())
            VisitFaded(new(canvas.Rect, 1, Screen, Interactable: false, Touchable: false), isFaded: false);
        foreach (var canvas in Host.Current.Display.UpcomingScreens)
        {
            if (!canvas.IsRunning && !canvas.IsDestroyed)
                VisitFaded(new(canvas.Rect, 1, Screen, Interactable: false, Touchable: false), isFaded: true, canvas);
        }

        return _faded;
    }

    internal static void FitScreen()
    {
        foreach (var canvas in Host.Current.Scene.All<Canvas>())
            canvas.FitScreen();
    }

    private static Rect Screen => new(Vector2.Zero, Host.Current.Display.Size);

    private List<Canvas> SortRoots()
    {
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

        return _roots;
    }

    private static ShownRect Clipped(ShownRect shown)
    {
        var area = shown.Rect.ScreenArea;
        var min = Vector2.Max(area.Min, shown.Clip.Min);
        var max = Vector2.Max(Vector2.Min(area.Max, shown.Clip.Max), min);
        return shown with { Clip = new(min, max - min) };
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
                    shown = Clipped(shown);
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

    private void VisitFaded(ShownRect shown, bool isFaded, Canvas? upcoming = null)
    {
        var rect = shown.Rect;
        for (var i = 0; i < rect.Components.Count; i++)
        {
            switch (rect.Components[i])
            {
                case Canvas { Enabled: false } canvas when canvas != upcoming:
                    return;
                case CanvasGroup { Alpha: <= 0 }:
                    isFaded = true;
                    break;
                case CanvasGroup group:
                    shown = shown with { Alpha = shown.Alpha * group.Alpha };
                    break;
                case Clip:
                    shown = Clipped(shown);
                    break;
            }
        }

        if (isFaded)
            _faded.Add(shown);
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect { Active: true } child)
                VisitFaded(shown with { Rect = child }, isFaded);
        }
    }
}
