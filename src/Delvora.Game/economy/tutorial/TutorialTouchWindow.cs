namespace Delvora.Game.Economy;

/// <summary>Four dark sides that dim the screen round a hole, square unless told otherwise. They take no touches.</summary>
public sealed class TutorialTouchWindow(Image[] blackImages, UiRect center, UiRect left, UiRect right, UiRect top, UiRect bottom)
    : Component
{
    /// <summary>How far the dark reaches from the hole, across and up, in canvas units.</summary>
    public const float SideWidth = 3000, SideHeight = 2000;

    private const float AnimationTime = 0.3f;
    private const float DeactivateDelay = 0.4f;

    private readonly Image[] _blackImages = blackImages;
    private readonly UiRect _center = center;
    private readonly UiRect _left = left;
    private readonly UiRect _right = right;
    private readonly UiRect _top = top;
    private readonly UiRect _bottom = bottom;
    private readonly List<Routine> _changes = [];
    private SceneObject? _point;

    /// <summary>In pixels.</summary>
    public Rect Hole => _center.ScreenArea;

    /// <summary>Keeps the hole over this point, wherever a resize takes it.</summary>
    public void Follow(SceneObject point) => _point = point;

    public void SetSize(float size) => SetSize(size, size);

    public void SetSize(float width, float height)
    {
        var (across, up) = ((width + SideWidth) / 2, (height + SideHeight) / 2);
        _center.SizeDelta = new(width, height);
        _left.AnchoredPosition = _left.AnchoredPosition with { X = -across };
        _right.AnchoredPosition = _right.AnchoredPosition with { X = across };
        _top.AnchoredPosition = _top.AnchoredPosition with { Y = up };
        _bottom.AnchoredPosition = _bottom.AnchoredPosition with { Y = -up };
        _top.SizeDelta = _top.SizeDelta with { X = width };
        _bottom.SizeDelta = _bottom.SizeDelta with { X = width };
    }

    public void ShowWindow(float alpha)
    {
        Array.ForEach(_blackImages, image => image.Owner.Active = true);
        FadeTo(alpha);
    }

    public void HideWindow()
    {
        FadeTo(0);
        _changes.AddRange(_blackImages.Select(image => Run(QuorLibrary.Deactivate(image.Owner, DeactivateDelay))));
    }

    protected override void OnLateFrame() => Owner.Position = (_point ?? Owner).Position;

    // What is left of an earlier hiding must not take away a window that has been shown since.
    private void FadeTo(float alpha)
    {
        _changes.ForEach(change => change.Stop());
        _changes.Clear();
        _changes.AddRange(_blackImages.Select(image => Run(QuorLibrary.ChangeImageAlpha(image, alpha, AnimationTime))));
    }
}
