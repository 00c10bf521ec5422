namespace Delvora.Game.Scenes;

/// <summary>Lets the shelf take the room of the tabs while they are hidden, as they are in the shop lesson.</summary>
public sealed class ShelfUnderTabs(SceneObject tabs, Place underTabs, Place tall) : Component
{
    private readonly SceneObject _tabs = tabs;
    private readonly Place _underTabs = underTabs;
    private readonly Place _tall = tall;
    private bool? _hasTabs;

    protected override void OnLateFrame()
    {
        if (_hasTabs == _tabs.Active)
            return;
        _hasTabs = _tabs.Active;
        var place = _tabs.Active ? _underTabs : _tall;
        var shelf = (UiRect)Owner;
        (shelf.AnchoredPosition, shelf.SizeDelta) = (place.Offset, place.Size);
    }
}
