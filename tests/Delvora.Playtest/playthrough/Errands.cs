namespace Delvora.Playtest;

/// <summary>The keen player's round of the yard: the stall, the shop if there is money for it, the refills, the hole.</summary>
public sealed class Errands(TestGame game, Habits habits, ShoppingList list)
{
    // The path that runs behind the gantry passes the front of the stall and of the shop.
    private static readonly Vector3 StallFront = YardLayout.SellStall.At(0, 0, 3);

    private readonly TestGame _game = game;
    private readonly Habits _habits = habits;
    private readonly ShoppingList _list = list;

    private TestPlayer Player => _game.Player;

    public void Sell()
    {
        if (_game.Save.Resources.Collectables.Count == 0)
            return;

        Open(MiniGames.Sell, YardLayout.SellStall);
        _habits.Glance(Player.Rows.Length);
        if (Player.Rows.Length > 1)
            Player.SellAll();
        else
            Player.SellRow();
        Leave();
    }

    /// <summary>Returns the names of what it bought.</summary>
    public string[] Shop()
    {
        if (_list.Next() is null)
            return [];

        Open(MiniGames.Buy, YardLayout.ToolShop);
        List<GoodData> bought = [];
        while (_list.Next() is { } good)
        {
            if (good.Category != bought.LastOrDefault()?.Category)
            {
                Player.PickTab(good.Category);
                _habits.Read();
            }

            Buy(good);
            bought.Add(good);
        }

        Leave();
        return [.. bought.Select(good => good.Name)];
    }

    public void Refill()
    {
        const float LowCharge = 0.5f;
        const float EnoughCharge = 0.75f;
        if (_game.Save.Shop.Drills.HasSomethingOpen() && _game.Save.DrillStamina < LowCharge)
        {
            WalkTo(StallFront with { X = YardLayout.Charger.At(0, 0, 3).X });
            Use(MiniGames.DrillStamina, YardLayout.Charger, () => _game.Save.DrillStamina > EnoughCharge);
        }
        else
        {
            WalkTo(StallFront);
        }

        Use(MiniGames.Stamina, YardLayout.SnackStand, () => _game.Save.Stamina == 1);
    }

    /// <summary>The hole is the tutorial's pit, dug on.</summary>
    public void WalkToHole()
    {
        DismissHint();
        if (Player.Position.X > 0)
            WalkTo(StallFront);
        _habits.LookAt(YardLayout.FirstDig);
        Player.TryWalkTo(YardLayout.FirstDig);
    }

    private void Buy(GoodData good)
    {
        var money = _game.Save.Resources.Money;
        _habits.Glance();
        Player.Buy(good.Category.IsConsumable() ? good.Good.ModelNumber : good.Upgrade.ModelNumber);
        _habits.React();
        if (_game.Save.Resources.Money == money)
            throw new PlayFault($"The shop would not sell {good.Name} to someone with {money} $.");
        _list.TickOff(good);
    }

    private void Open(MiniGames station, Spot spot)
    {
        WalkTo(spot.At(0, 0, 3));
        _habits.LookAt(spot.At(0, 1.2f, 0));
        Player.Open(station);
        _habits.Read();
    }

    private void Leave()
    {
        _habits.React();
        Player.Leave();
    }

    private void Use(MiniGames station, Spot spot, Func<bool> isDone)
    {
        const int MaxPresses = 6;
        WalkTo(spot.At(0, 0, 3));
        _habits.LookAt(spot.At(0, 1.2f, 0));
        for (var presses = 0; !isDone(); presses++)
        {
            if (presses == MaxPresses)
                throw new PlayFault($"The {station} station does not refill.");
            Player.PressAction();
            _habits.React();
        }
    }

    private void WalkTo(Vector3 point)
    {
        DismissHint();
        if ((point - Player.Position).Flat().Length() < 1)
            return;

        _habits.LookAt(point with { Y = Player.Eye.Position.Y });
        Player.WalkTo(point);
    }

    private void DismissHint()
    {
        if (!Player.CanPress(Keys.Accept))
            return;

        _habits.Read();
        Player.Press(Keys.Accept);
    }
}
