namespace Delvora.Game.Services;

/// <summary>An ad for something in the game's own yard, shown where no ad network is.</summary>
public sealed record HouseAd(string Key, Sprite Icon, Color Color)
{
    public string Sponsor => Localization.Get($"Ad_{Key}_Sponsor");
    public string Slogan => Localization.Get($"Ad_{Key}_Slogan");
    public string SmallPrint => Localization.Get($"Ad_{Key}_SmallPrint");
}
