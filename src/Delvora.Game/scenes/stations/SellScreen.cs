/*
 * Builds the window where the backpack is sold and wires it to the components that run it. Build
 * makes the texts, buttons and rects first, lays them out on the TradeWindow's sheet, then passes
 * the same instances to SellWindowView, so a control swapped in the layout must be swapped there
 * too. SellProductsWindow drives that view with the treasure and ad settings, while SellingUI
 * takes the exit and the finger and is what the caller gets back.
 */
namespace Delvora.Game.Scenes;

/// <summary>The stall's window: a scrolling list of the backpack, with sell-all beneath it.</summary>
public static class SellScreen
{
    private const float Width = 820;
    private const float ListInset = 10;
    private const float ThumbLane = 14;

    public static SellingUI Build(GameSettings settings, Func<SellProductObject> row)
    {
        var window = new TradeWindow("Sell screen", Width, Theme.Green, RewardedPlacementTypes.SellAll);
        var (nothing, sellAll, sellAllText) = (new Text(Theme.Heading(24)), new Button(), new Text(Theme.Outlined(22)));
        var rows = new UiRect(Place.TopRow(0, 0), new StackLayout(StackDirection.Down, 6));
        var thumb = Widgets.Picture(Place.Fill(), Theme.Filling(Theme.Wood));
        var finger = TappingFinger.Build(Place.TopRight(-70, -74, 0, 0));
        // Groups the list and the sell-all button; the exit and the offer are the sheet's own
        // children and stay outside it.
        var goods = new CanvasGroup();

        var list = Place.Fill(TradeWindow.Margin, TradeWindow.HeadRoom, TradeWindow.Margin, TradeWindow.FootRoom);
        // Centred 13 in from the right edge and 10 wide, the lane spans 8 to 18; the rows stop at
        // 10 + 14 = 24, leaving a gap of 6.
        var lane = new Place(Vector2.UnitX, Vector2.One, new(0.5f), new(-ThumbLane + 1, 0), new(10, -2 * ListInset));
        var besideLane = Place.Fill(ListInset, ListInset, ListInset + ThumbLane, ListInset);
        window.Sheet.Add(new UiRect(Place.Fill(), goods)
        {
            Widgets.Picture(list, Theme.Well).With(
                new UiRect(besideLane, new Clip(), new ScrollView(rows, thumb)) { rows },
                Widgets.Picture(lane, Theme.Filling(Theme.Sand.Darker(0.2f))).With(thumb).Off(),
                TradeWindow.EmptyState(nothing,
                    Widgets.Picture(Place.Centre(0, 0, 170, 170), Icons.Backpack),
                    Widgets.Picture(Place.Centre(92, -40, 110, 110), Icons.Shovel)),
                finger),
            Buttons.Labelled(TradeWindow.BesideExit, sellAll, Theme.Orange, sellAllText, Icons.Coins),
        });

        var view = new SellWindowView(
            window.Header, window.Description, row, rows, nothing, sellAll, sellAllText, window.Offer, goods);
        window.Layer.Add(new SellProductsWindow(view, settings.Treasures, settings.Ads));
        return window.Layer.Add(new SellingUI(window.ExitButton, window.ExitText, finger));
    }
}
