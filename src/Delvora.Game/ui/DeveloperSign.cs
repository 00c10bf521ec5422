/*
 * Looks the text up once at the start and gives every label the same string, so a later change of
 * language doesn't reach the signs from here.
 */
namespace Delvora.Game.UI;

/// <summary>Writes one localised text on signs in the world.</summary>
public sealed class DeveloperSign(WorldText[] inDevelopmentTable, string localizationCode) : Component
{
    private readonly WorldText[] _inDevelopmentTable = inDevelopmentTable;
    private readonly string _localizationCode = localizationCode;

    protected override void OnStart()
    {
        var text = Localization.Get(_localizationCode);
        foreach (var label in _inDevelopmentTable)
            label.Value = text;
    }
}
