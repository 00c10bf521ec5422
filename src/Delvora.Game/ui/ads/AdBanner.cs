namespace Delvora.Game.UI;

/// <summary>The slim strip at the top of the screen, which turns to the next house ad now and then.</summary>
public sealed class AdBanner(Image icon, Text slogan, IReadOnlyList<HouseAd> ads) : Component
{
    private const float TurnTime = 45;

    private readonly Image _icon = icon;
    private readonly Text _slogan = slogan;
    private readonly IReadOnlyList<HouseAd> _ads = ads;
    private int _turn;

    protected override void OnStart() => ShowNext();

    private void ShowNext()
    {
        var ad = _ads[_turn++ % _ads.Count];
        (_icon.Sprite, _slogan.Value) = (ad.Icon, ad.Slogan);
        CallLater(ShowNext, TurnTime);
    }
}
