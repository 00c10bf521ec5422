/*
 * Lists the house ads and picks one by a running count, so that the banner and the cards can each
 * keep a count of their own. An ad's texts are looked up by its key when they are read.
 */
namespace Delvora.Desktop.Phone;

/// <summary>An ad for something in the game's own yard.</summary>
public sealed record HouseAd(string Key, Sprite Icon, Color Color)
{
    public static readonly IReadOnlyList<HouseAd> All =
    [
        new("Snacks", Icons.Snack, Theme.Orange),
        new("Tools", Icons.Shovel, Theme.Blue),
        new("Buyer", Icons.Chest, Theme.Green),
        new("Bombs", Icons.Bomb, Theme.Red),
        new("Lamps", Icons.Lamp, Theme.Purple),
    ];

    public string Sponsor => Localization.Get($"Ad_{Key}_Sponsor");
    public string Slogan => Localization.Get($"Ad_{Key}_Slogan");
    public string SmallPrint => Localization.Get($"Ad_{Key}_SmallPrint");

    /// <summary>
    /// Turn 7 of five ads gives index 2, the Buyer. The turn must not be negative, since the
    /// remainder would be too.
    /// </summary>
    public static HouseAd InTurn(int turn) => All[turn % All.Count];

    /// <summary>The tag that marks an ad as one.</summary>
    internal static UiRect Mark(Place place) => Widgets.Picture(place, new PanelSprite(Theme.Gold, 6))
        .With(Widgets.Label(Place.Fill(4, 0, 4, 0), Theme.Heading(place.Size.Y * 0.6f), "Ad_Mark"));
}
