namespace Delvora.Playtest;

/// <summary>At the buyer's stall and in the tool shop.</summary>
public sealed partial class TestPlayer
{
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
        return WaitForTheStation();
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

    /// <summary>Presses the way back, and waits out the goodbye.</summary>
    public TestPlayer Leave()
    {
        Press(Keys.Back);
        return WaitForTheGoodbye();
    }

    /// <summary>
    /// Waits until the station has closed, whatever follows a visit has come up, the action button works again and the view is
    /// back.
    /// </summary>
    public TestPlayer WaitForTheGoodbye()
    {
        const float LongestLock = 2;
        _game.WaitOut(TradingStation.AdDelay);
        _game.WaitUntil(() => !IsAtAStation, "the station closes", 1);
        _game.WaitUntil(() => _game.Find<InteractionHandler>().IsActive, "the action button works again", LongestLock);
        return WaitForTheView();
    }

    public bool IsAtAStation => _game.Host.Scene.All<MiniGame>().ToArray().Any(station => station.IsOpen);

    /// <summary>Waits until the view has glided back from, or on to, a station's camera.</summary>
    public TestPlayer WaitForTheView()
    {
        _game.WaitUntil(() => !_game.Find<Camera>().IsGliding, "the view comes to rest", 3);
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
        Leave().OpenThePauseMenu();
        look("the pause menu");
    }

    /// <summary>Presses the way back from the game screen, and waits until the menu has faded in and its buttons popped up.</summary>
    public TestPlayer OpenThePauseMenu()
    {
        Press(Keys.Back);
        _game.WaitOut(MathF.Max(Window.AnimationTime, PauseUI.PopTime));
        return this;
    }
}
