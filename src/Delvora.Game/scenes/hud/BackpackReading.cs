namespace Delvora.Game.Scenes;

/// <summary>Says on the backpack's bar how full it is, while the bar has nothing else to say.</summary>
public sealed class BackpackReading(Text reading, Text warning, SceneObject unlimitedBadge) : Component
{
    private readonly Text _reading = reading;
    private readonly Text _warning = warning;
    private readonly SceneObject _unlimitedBadge = unlimitedBadge;

    protected override void OnEnable() => Listen(BackpackHandler.OnChangeBackpackLoad, Show);

    protected override void OnLateFrame() => _reading.Enabled = !_warning.Enabled && !_unlimitedBadge.Active;

    private void Show(float load) =>
        _reading.Value = load > 0 ? $"{Math.Max((int)(load * 100), 1)}%" : Localization.Get("Backpack_Empty");
}
