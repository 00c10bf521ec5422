/*
 * Letters a find on start: the base step colours the outline first, then each face gets the text
 * that belongs to the one localization code.
 */
namespace Delvora.Game.World;

/// <summary>A buried sign, lettered on each of its faces.</summary>
public sealed class CollectableWithText(
    CollectableSO item, CollectableSettingsSO settings, CollectableView view, WorldText[] text, string localizationCode)
    : Collectable(item, settings, view)
{
    private readonly WorldText[] _text = text;
    private readonly string _localizationCode = localizationCode;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var face in _text)
            face.Value = Localization.Get(_localizationCode);
    }
}
