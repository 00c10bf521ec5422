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
        _game.WaitUntil(() => _game.Host.Scene.Find<MiniGameUI>() is not null, "the station opens", 1);
        _game.WaitUntil(HasSettled, "the view and the window come to rest", 2);
        return this;

        bool HasSettled() =>
            !_game.Find<Camera>().IsGliding && _game.Host.Scene.All<PopIn>().ToArray().All(pop => pop.Owner.LocalScale == Vector3.One);
    }

    /// <summary>Says goodbye, and waits for whatever follows the visit and for the action button to work again.</summary>
    public TestPlayer Leave()
    {
        Press(Keys.Back);
        _game.WaitUntil(() => !_game.Host.Scene.All<MiniGame>().ToArray().Any(station => station.IsOpen), "the station lets go", 2);
        _game.WaitOut(TradingStation.PromptDelay);
        _game.WaitUntil(() => _game.Find<InteractionHandler>().IsActive, "the action button works again", 2);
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
}
