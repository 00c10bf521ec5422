namespace Delvora.Game.Scenes;

/// <summary>Fills in a text that no rule looks after.</summary>
public sealed class LocalizedText(Text text, string key) : Component
{
    private readonly Text _text = text;
    private readonly string _key = key;

    protected override void OnStart() => _text.Value = Localization.Get(_key);
}
