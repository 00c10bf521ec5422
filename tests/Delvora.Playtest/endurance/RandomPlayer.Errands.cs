/*
 * Plays one random errand at a time: digging, gathering, throwing, roaming, riding, trading or
 * saving. RunErrand gives a running tutorial its turn first; otherwise it usually clears the
 * screen and then runs one method from a weighted list. Sink and Burrow share DigFor, and Trade
 * visits both stations through Browse. The spot in _shaft outlives an errand, so that later calls
 * of Sink deepen the same hole.
 */
namespace Delvora.Playtest;

public sealed partial class RandomPlayer
{
    // A way round the plot's west and north sides that no dig can break.
    private const float WestPath = -11.5f;
    private const float NorthPath = 12.5f;

    /// <summary>Where it keeps returning to dig, so that one shaft gets deep. Some lie against the plot's wall.</summary>
    private Vector3 _shaft = new(seed * 7 % 20 - 9.5f, 0, seed * 13 % 17 - 9.5f);

    private void RunErrand()
    {
        if (Tutorial.IsActive)
        {
            for (var tries = 0; tries < 10 && Tutorial.IsActive; tries++)
                Player.TryLesson();
            return;
        }

        // Now and then an errand starts on top of whatever the last one left open.
        if (Chance(0.9f))
            _game.LeaveEveryScreen();
        // Repeats set the odds: Sink fills four of the sixteen places, Trade and Save one each.
        Action[] errands =
            [Sink, Sink, Sink, Sink, Burrow, Burrow, Gather, Gather, Gather, Throw, Throw, Roam, Ride, Ride, Trade, Save];
        _dice.Pick(errands)();
    }

    private void Sink()
    {
        // Within a unit of the bedrock floor the shaft is used up. The new spot is only walked to
        // once a later Sink starts near the surface, as the check below skips the walk further
        // down.
        if (Player.Position.Y < YardLayout.BedrockFloor + 1)
            _shaft = _dice.InUnitCube().Flat() * YardLayout.PlotHalfWidth;
        if (Player.Position.Y > -1)
            Player.TryWalkTo(_shaft);
        Player.Face(_dice.Between(0, 360), _dice.Between(70, 90));
        // With a zero stick Walk ends after a single frame, so the player digs on the spot.
        DigFor(_dice.Between(3, 12), Vector2.Zero);
    }

    private void Burrow()
    {
        Player.Face(_dice.Between(0, 360), _dice.Between(-50, 60));
        DigFor(_dice.Between(2, 6), Vector2.UnitY);
    }

    // It digs in a steady beat of a short stride and a pause, whatever the tool's own pace.
    private void DigFor(float seconds, Vector2 stick)
    {
        const float StrideSeconds = 0.2f;
        const float PauseSeconds = 0.1f;
        // The second key is the drill's place on the bar; while it cannot be pressed, the shovel
        // is taken.
        Player.TakeUp(Player.CanPress(Keys.Tools[1]) && Chance(0.5f) ? HandObjectsTypes.Drill : HandObjectsTypes.Shovel);
        for (var end = _game.Host.Clock.Now + seconds; _game.Host.Clock.Now < end;)
        {
            if (Player.Offer is InteractionTypes.Dig or InteractionTypes.Collect)
                Player.PressAction();
            Player.Walk(stick, StrideSeconds);
            _game.Wait(PauseSeconds);
        }
    }

    // Runs at whatever is there and tries to get on top of it, or over it.
    private void Roam()
    {
        Player.Face(_dice.Between(0, 360), 0);
        for (var leaps = _dice.Next(4, 30); leaps > 0; leaps--)
        {
            if (Player.CanPress(Keys.Jump))
                Player.Press(Keys.Jump);
            Player.Walk(new(_dice.Between(-1, 1), 1), 0.4f);
        }
    }

    private void Gather()
    {
        var lamps = _game.Find<LampsSaveHandler>().Placed.Select(lamp => lamp.Owner);
        var things = _game.Find<CollectablesGenerator>().Placed.Select(find => find.Owner).Concat(lamps);
        // The list is fixed before the first press, since picking things up can change the
        // collections behind it.
        foreach (var thing in things.Where(thing => Vector3.Distance(thing.Position, Player.Eye.Position) < 4).Take(5).ToList())
        {
            for (var tries = 0; tries < 3 && thing.Get<Collectable>()!.IsActive; tries++)
                Player.LookAt(thing.Position).PressAction();
        }
    }

    private void Throw()
    {
        // A throw that the hand is not ready for is pressed for all the same, once the patience runs out.
        const float Patience = 0.5f;
        Player.Face(_dice.Between(0, 360), _dice.Between(-80, 80))
            .TakeUp(_dice.Pick([HandObjectsTypes.Lamp, HandObjectsTypes.Bomb]))
            .Press(_dice.Pick(Keys.Slots));
        for (var throws = _dice.Next(1, 4); throws > 0; throws--)
        {
            _game.TryWaitUntil(() => Player.Offer == InteractionTypes.Throw, Patience);
            Player.PressAction();
        }
    }

    private void Ride()
    {
        // Throws a PlayFault when no rope is in reach, which ends the errand here.
        Player.GrabRope();
        if (Chance(0.5f))
            _game.TryWaitUntil(() => !_game.Find<RopeMiniGame>().IsOpen, 30);
        else
            Misbehave(_dice.Next(0, 10));
    }

    private void Trade()
    {
        // The errand may begin at the bottom of a shaft, so the rescue in the pause menu first
        // brings the player up to the yard.
        OpenMenu().TapLabel("Pause_ImStucked");
        _game.WaitUntil(() => Player.CanPress(Keys.Accept), "the rescue asks to be sure", 2);
        Player.Press(Keys.Accept);
        _game.WaitUntil(() => Player.CanPress(Keys.Move) && Player.IsStanding, "the player stands in the yard", 3);
        Player.WalkTo(new Vector3(WestPath, 0, 7)).WalkTo(MiniGames.Stamina).PressAction();
        // WalkTo goes in a straight line and throws when stuck, so the route runs through corners
        // outside the plot instead of across the holes.
        Player.WalkTo(new Vector3(WestPath, 0, NorthPath));
        Browse(MiniGames.Sell);
        Browse(MiniGames.Buy);
        if (Chance(0.5f))
            Player.WalkTo(new Vector3(-WestPath, 0, NorthPath)).WalkTo(MiniGames.DrillStamina).PressAction();
    }

    private void Browse(MiniGames station)
    {
        Player.TakeUp(Chance(0.7f) ? HandObjectsTypes.Shovel : Player.Tool).Open(station);
        for (var taps = _dice.Next(0, 12); taps > 0; taps--)
        {
            // Looked up anew for each tap, because the tap before may have changed or closed the
            // window; with no window the remaining taps do nothing.
            var buttons = _game.Host.Scene.Find<MiniGameUI>()?.Owner.GetInChildren<Button>() ?? [];
            // Tap throws for a button out of reach, so those are left out, as are the ones with a
            // shortcut.
            var within = buttons.Where(button => button.Shortcuts is [] && Touches.Locate(button) is not null).ToList();
            if (within.Count > 0)
                Player.Tap(_dice.Pick(within));
        }

        Misbehave(_dice.Next(0, 6));
        Touches.CancelAll();
        _game.LeaveEveryScreen();
        // Controls in reach do not yet mean the visit is over: this also waits for the station to
        // close, the action button to work and the camera to glide back.
        Player.WaitForTheGoodbye();
    }

    private void Save() => OpenMenu().TapLabel("Pause_Save");

    private TestPlayer OpenMenu() => Player.OpenThePauseMenu();
}
