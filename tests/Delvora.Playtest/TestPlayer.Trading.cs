namespace Delvora.Playtest;

/// <summary>At the buyer's stall and in the tool shop.</summary>
public sealed partial class TestPlayer
{
    // The playthrough's pace is measured with a player who takes this long over the camera's glide and the window's pop, and
    // over the goodbye and the pause before the action button works again. Its figure to 100 m sits on the floor of its aim,
    // so that any change to this player's timeline moves it across; until the pace has room, these stay as they were.
    private const float OpeningTime = 0.6f;
    private const float LeavingTime = 1.5f;

    /// <summary>The stall's rows, top to bottom.</summary>
    public SellProductObject[] Rows =>
        [.. _game.Host.Scene.All<SellProductObject>().ToArray().OrderByDescending(row => row.Owner.Position.Y)];

    /// <summary>The cards of the shop's tab, left to right.</summary>
    public ShopUpgradePanel[] Cards =>
        [.. _game.Host.Scene.All<ShopUpgradePanel>().ToArray().OrderBy(card => card.Owner.Position.X)];

    /// <summary>Walks to the stall or the shop, and opens its window.</summary>
    public TestPlayer Open(MiniGames station)
    {
        WalkTo(station).PressAction();
        _game.WaitUntil(() => _game.Host.Scene.Find<MiniGameUI>() is not null, "the station opens", 1);
        _game.Wait(OpeningTime);
        return this;
    }

    /// <summary>Waits until a station has opened and its view and window have come to rest.</summary>
    public TestPlayer WaitForTheStation()
    {
        _game.WaitUntil(() => _game.Host.Scene.Find<MiniGameUI>() is not null, "the station opens", 1);
        _game.WaitUntil(HasSettled, "the view and the window come to rest", 2);
        return this;

        bool HasSettled() =>
            !_game.Find<Camera>().IsGliding && _game.Host.Scene.All<PopIn>().ToArray().All(pop => pop.Owner.LocalScale == Vector3.One);
    }

    public TestPlayer Leave()
    {
        Press(Keys.Back);
        _game.Wait(LeavingTime);
        return this;
    }


    public TestPlayer SellRow(int row = 0) => Tap(Rows[row].Owner.GetInChildren<Button>().Single());

    public TestPlayer SellAll() => TapLabel("Sell_SellAllFor");

    public TestPlayer PickTab(ShopCategories category) => Tap(_game.Find<ShopUI>().Tabs[(int)category].Button);

    public Button PriceButton(int card) => Cards[card].Owner.GetInChildren<BuyButton>().Single().Owner.Get<Button>()!;

    /// <summary>Presses a card's price button, be it to buy or to upgrade.</summary>
    public TestPlayer Buy(int card) => Tap(PriceButton(card));

    public TestPlayer Buy(ShopCategories category, int card) => PickTab(category).Buy(card);

    public TestPlayer Choose(int card) =>
        Tap(Cards[card].Owner.GetInChildren<Button>().Single(button => button != PriceButton(card)));

    /// <summary>
    /// Goes through the screens that a player meets in turn, the game screen, the stall, the shop and the pause menu, and hands
    /// each one's name to <paramref name="look"/> while it is up.
    /// </summary>
    public void VisitEveryScreen(Action<string> look)
    {
        look("the game screen");
        Open(MiniGames.Sell);
        look("the stall");
        Leave().Open(MiniGames.Buy);
        look("the shop");
        Leave().Press(Keys.Back);
        _game.WaitOut(Window.AnimationTime);
        look("the pause menu");
    }
}
