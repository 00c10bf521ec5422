namespace Delvora.Game.UI;

/// <summary>The pause menu's labels with their keys, filled in together when the menu asks.</summary>
public sealed class PauseLabels
{
    private readonly List<(Text Label, string Key)> _labels = [];

    public Text Add(string key, Text label)
    {
        _labels.Add((label, key));
        return label;
    }

    public void Localize()
    {
        foreach (var (label, key) in _labels)
            label.Value = Localization.Get(key);
    }
}
