namespace Delvora.Engine.UI;

/// <summary>Moves its rectangle to another place while the window is taller than wide, and back when it is not.</summary>
public sealed class TallPlace(Place tall) : UiComponent
{
    private readonly Place _tall = tall;
    private Place _wide;
    private bool? _isTall;

    protected override void OnCreate() =>
        _wide = new(Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot, Rect.AnchoredPosition, Rect.SizeDelta);

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (_isTall == Canvas.IsTall)
            return;

        _isTall = Canvas.IsTall;
        var place = Canvas.IsTall ? _tall : _wide;
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot, Rect.SizeDelta) = (place.AnchorMin, place.AnchorMax, place.Pivot, place.Size);
        Rect.AnchoredPosition = place.Offset;
    }
}
