/*
 * Builds the shop window: one tab for each category, a fixed set of cards, and a message for an
 * empty shelf. The cards are made once, and the Shop component receives them all together with the
 * catalogue. ShopUI is created before Shop because Shop takes it as an argument, and it is also
 * what the caller gets back.
 */
namespace Delvora.Game.Scenes;

/// <summary>The shop's window: a row of tabs over a shelf of cards.</summary>
public static class ShopScreen
{
    private const float Width = 880;
    /// <summary>
    /// Eight tabs and seven gaps make 8 * 101 + 7 * 4 = 836, exactly the window's 880 less two
    /// margins of 22. Another tab would need narrower ones.
    /// </summary>
    private const float TabWidth = 101;
    private const float TabHeight = 76;
    private const float Gap = 4;

    // By category.
    private static readonly Sprite[] TabIcons =
        [Icons.Shovel, Icons.Drill, Icons.Hoover, Icons.Lamp, Icons.Rope, Icons.Bomb, Icons.Backpack, Icons.Coins];

    private static readonly PanelSprite TabLook = Theme.Card with { Lip = 4, Shadow = 3 };
    /// <summary>
    /// Laid over the whole tab, lip included, so its lip has to equal TabLook's.
    /// </summary>
    private static readonly PanelSprite ChosenTabLook = Theme.Chunky(Theme.Gold, 16) with { Lip = 4, Shadow = 0 };

    public static ShopUI Build(Catalogue catalogue)
    {
        var window = new TradeWindow("Shop screen", Width, Theme.Blue, RewardedPlacementTypes.FreeMoney);
        var tabs = Array.ConvertAll(Enum.GetValues<ShopCategories>(), Tab);
        var cards = Enumerable.Range(0, Catalogue.CardSlots).Select(_ => ShopCard.Build()).ToArray();
        var emptyShelf = new Text(Theme.Heading(22));
        var finger = TappingFinger.Build(Place.BottomRight(-42, 30, 0, 0));
        // Needs at least one card slot. The fingertip lands 30 above the card's bottom edge, on
        // the price button, which spans 8 to 70.
        cards[0].Owner.Add(finger);

        // Below the tabs the shelf is 632 - 152 - 92 = 388 high, which leaves a card of 376 just
        // 12 to spare. ShelfUnderTabs watches the first tab alone, so that one stands for the
        // whole row.
        var shelf = Shelf(TradeWindow.HeadRoom + TabHeight + Gap);
        window.Sheet.With(
            new UiRect(Place.Top(0, -TradeWindow.HeadRoom, 0, TabHeight), new StackLayout(StackDirection.Right, Gap))
                .With([.. tabs.Select(tab => tab.Container)]),
            Widgets.Picture(shelf, Theme.Well).With(new ShelfUnderTabs(tabs[0].Container, shelf, Shelf(TradeWindow.HeadRoom))).With(
                new UiRect(Place.Centre(0, 0, 0, 0), new StackLayout(StackDirection.Right, 8))
                    .With([.. cards.Select(card => card.Owner)]),
                TradeWindow.EmptyState(emptyShelf,
                    Widgets.Picture(Place.Centre(-170, 0, 170, 170), GearModels.Drill(1).Portrait),
                    Widgets.Picture(Place.Centre(170, 0, 160, 160), GearModels.Backpack(2).Portrait),
                    Widgets.Picture(Place.Centre(0, 10, 220, 220), GearModels.Shovel(3).Portrait),
                    Widgets.Picture(Place.Centre(50, -70, 90, 90), Icons.Coins))));

        var frame = new ShopFrameView(
            window.Header, window.Description, tabs, finger, emptyShelf, window.ExitButton, window.ExitText);
        var ui = window.Layer.Add(new ShopUI(frame));
        window.Layer.Add(new Shop(ui, catalogue, cards, window.Offer, emptyShelf));
        return ui;
    }

    /// <summary>
    /// ShelfUnderTabs copies only offset and size, so both shelf places must share their anchors,
    /// as they do by coming from the same Fill.
    /// </summary>
    private static Place Shelf(float top) =>
        Place.Fill(TradeWindow.Margin, top, TradeWindow.Margin, TradeWindow.FootRoom);

    /// <summary>
    /// The category's number indexes TabIcons, so a new category needs an icon at its position or
    /// this throws. The category's name ends the text key: Shovels gives Shop_Tab_Shovels, and
    /// renaming the member changes the key.
    /// </summary>
    private static CategoriesButtonUI Tab(ShopCategories category)
    {
        var (button, label) = (new Button(), new Text(Theme.Heading(14)));
        var outline = new Image(ChosenTabLook) { Alpha = category == ShopCategories.Shovels ? 1 : 0 };
        var tab = Buttons.Custom(Place.Centre(0, 0, TabWidth, TabHeight), button, TabLook,
            new UiRect(Place.Fill(0, 0, 0, -TabLook.Lip), outline),
            Widgets.Picture(Place.Top(0, -5, 46, 46), TabIcons[(int)category]),
            Widgets.Label(Place.BottomRow(3, 18, 5), label));
        return new(category, tab, outline, button, label, $"Shop_Tab_{category}");
    }
}
