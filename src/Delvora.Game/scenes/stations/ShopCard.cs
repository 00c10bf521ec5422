/*
 * Assembles one shop card and returns the ShopUpgradePanel that sits on it. Build first gathers
 * the changeable texts, images and buttons in a ShopCardView, then places those same objects on
 * the card by fixed distances from its top or bottom. Several pieces share one spot on purpose, so
 * their order in the list decides what covers what. The panel goes on last, when the whole card
 * stands, and its Owner is the card that ShopScreen puts on the shelf.
 */
namespace Delvora.Game.Scenes;

/// <summary>A card of the shop: portrait, words, level or stock, and the price button.</summary>
public static class ShopCard
{
    private const float Width = 200;
    private const float Height = 376;
    private const float Inset = 8;

    /// <summary>
    /// Shared by the choose button and the chosen pill, so that one takes the other's spot. It
    /// spans 116 to 152 from the top, overlapping the portrait's end at 140 and stopping just short
    /// of the name at 153.
    /// </summary>
    private static readonly Place ChoicePlace = Place.Top(0, -116, 132, 36);
    private static readonly PanelSprite Backdrop = new(Theme.Blue.Lighter(0.7f), 12) { FillBottom = Theme.Blue.Lighter(0.3f) };
    /// <summary>
    /// A clear fill to derive from: the price button adds a radius, the chosen mark a radius and a
    /// border.
    /// </summary>
    private static readonly PanelSprite Nothing = new(Theme.Cream.WithAlpha(0));
    private static readonly PanelSprite ChosenPill =
        new(Theme.Green.Darker(0.15f), Theme.Round) { Border = Theme.Cream, BorderWidth = 3 };

    public static ShopUpgradePanel Build()
    {
        var (lockText, chosenText) = (new Text(Theme.Outlined(19)), new Text(Theme.Outlined(16)));
        var (filler, counter) = (new Image(Theme.Filling(Theme.Gold)), new Text(Theme.Outlined(14)));
        var view = new ShopCardView(
            Lock: Padlock(lockText), LockText: lockText,
            Name: new(Theme.Heading(18)), Desc: new(Theme.Caption(14)), Icon: new(),
            Amount: new(Theme.Heading(16)), YouHaveAmount: new(Theme.Body(16)),
            ChoosenButton: new(), ChoosenMark: ChosenMark(chosenText), ChoosenText: chosenText,
            UpgradePanel: Widgets.Bar(Place.TopRow(240, 26, Inset + 4), filler).With(Widgets.Label(Place.Fill(3), counter)),
            UpgradeFiller: filler, UpgradeCounter: counter, OpenUpgradeDesc: new(Theme.Body(13)), BuyButton: PriceButton());

        // Later children are drawn over earlier ones: the price button hides the stars, the chosen
        // pill covers the choose button, and the lock covers everything. The level bar (240 to
        // 266) and its text (268 to 304) share their band with the two stock lines (248 to 296),
        // so only one pair can be legible at a time.
        var card = new UiRect(Place.Centre(0, 0, Width, Height), new Image(Theme.Card))
        {
            Widgets.Picture(Place.TopRow(Inset, 132, Inset), Backdrop).With(
                Widgets.Picture(Place.Centre(0, 0, 130, 130), Glyphs.Sunburst, Color.White.WithAlpha(0.5f)),
                new UiRect(Place.Centre(0, 2, 128, 128), view.Icon)),
            Widgets.Label(Place.TopRow(153, 25, Inset), view.Name),
            Widgets.Label(Place.TopRow(178, 58, Inset + 2), view.Desc),
            view.UpgradePanel,
            Widgets.Label(Place.TopRow(268, 36, Inset + 10), view.OpenUpgradeDesc),
            Widgets.Label(Place.TopRow(248, 24, Inset), view.Amount),
            Widgets.Label(Place.TopRow(272, 24, Inset), view.YouHaveAmount),
            Stars(),
            view.BuyButton.Owner,
            Buttons.Custom(ChoicePlace, view.ChoosenButton, Theme.Chunky(Theme.Orange, Theme.Round) with { Lip = 4 },
                Widgets.Label(Place.Fill(10, 3, 10, 1), Theme.Outlined(16), "Shop_Choose")),
            view.ChoosenMark,
            view.Lock,
        };
        return card.Add(new ShopUpgradePanel(view));
    }

    /// <summary>
    /// The button's own face is clear, and the colour seen comes from the background image, to
    /// which BuyButton is given both sprites. The radius still matters, because ButtonLook rounds
    /// its grey disabled face with it.
    /// </summary>
    private static BuyButton PriceButton()
    {
        var (affordable, tooDear) = (Theme.Chunky(Theme.Green, 14), Theme.Chunky(Theme.Stone, 14));
        var (button, background, blocker) = (new Button(), new Image(), new Image(tooDear));
        var (action, price) = (new Text(Theme.Outlined(14)), new Text(Theme.Outlined(23)));
        var rect = Buttons.Custom(Place.BottomRow(Inset, 62, Inset), button, Nothing with { Radius = 14 },
            new UiRect(Place.Fill(), background),
            Widgets.Label(Place.TopRow(5, 18, Inset), action),
            Widgets.Label(Place.TopRow(23, 29, Inset), price));
        // Added to the button's rect, not to its content, so the blocker lies over the words and
        // is spared the fading and scaling that ButtonLook applies to the face.
        rect.Add(new UiRect(Place.Fill(), blocker) { Widgets.Picture(Place.Centre(0, 3, 38, 38), Icons.Lock) }.Off());
        return rect.Add(new BuyButton(blocker, background, affordable, tooDear, button, price, action));
    }

    // They lie under the price button, and so come to light when a model has no upgrade left.
    private static UiRect Stars() => new(Place.Bottom(0, 20, 0, 44))
    {
        Widgets.Picture(Place.Centre(-44, -3, 36, 36), Icons.Star),
        Widgets.Picture(Place.Centre(0, 0, 44, 44), Icons.Star),
        Widgets.Picture(Place.Centre(44, -3, 36, 36), Icons.Star),
    };

    /// <summary>
    /// The frame reaches 1 beyond the card on each side, and the pill within it uses the choose
    /// button's place.
    /// </summary>
    private static UiRect ChosenMark(Text label) =>
        Widgets.Picture(Place.Fill(-1), Nothing with { Radius = 17, Border = Theme.Green, BorderWidth = 5 }).With(
            Widgets.Picture(ChoicePlace, ChosenPill).With(
                Widgets.Picture(Place.Left(12, 0, 20, 20), Glyphs.Check),
                Widgets.Label(Place.Fill(34, 4, 12, 4), label)));

    // The padlock and its words keep to the portrait, so that the dimmed name below stays apart from them.
    private static UiRect Padlock(Text label) =>
        new(Place.Fill(), new Image(new PanelSprite(Theme.Ink.WithAlpha(0.72f), 16)) { TakesTouches = true })
        {
            // The lock spans 14 to 76 and its words 80 to 132, both within the portrait's 8 to
            // 140.
            Widgets.Picture(Place.Top(0, -14, 62, 62), Icons.Lock),
            Widgets.Label(Place.TopRow(80, 52, 14), label),
        };
}
