namespace Delvora.Playtest;

/// <summary>One descent and the errands after it. Depth is in displayed metres.</summary>
public sealed record Trip(float EndMinute, float Depth, int Bites, int Finds, int Income, bool CouldUpgrade, string Purchases);

/// <summary>When a playthrough first got somewhere, in minutes of game time since its first launch.</summary>
public sealed record Milestones(float Tutorial, float FirstFind, float NextUpgrade, float Drill, float HundredMetres);

/// <summary>
/// A keen player's game from a new record down to 100 m, through touches alone and without rewarded ads. The same seed plays the
/// same game.
/// </summary>
public sealed class Playthrough : IDisposable
{
    public const float GoalMetres = 100;

    private const float MaxMinutes = 90;
    private const int TripsPerSitting = 9;

    private readonly Habits _habits;
    private readonly Digger _digger;
    private readonly ShoppingList _list;
    private readonly Errands _errands;
    private readonly AdCloser _ads;
    private readonly List<Trip> _trips = [];
    private int _frames;
    private float? _firstFind;
    private float? _nextUpgrade;
    private float? _drill;

    public Playthrough(int seed)
    {
        Game = TestGame.InYard(launch: new() { Seed = seed });
        _habits = new(Game, seed);
        _digger = new(Game, _habits);
        _list = new(Game);
        _errands = new(Game, _habits, _list);
        _ads = new(Game, _habits);
    }

    public TestGame Game { get; }
    public IReadOnlyList<Trip> Trips => _trips;
    public IReadOnlySet<HandObjectsTypes> ToolsThatDug => _digger.ToolsThatDug;

    private float Minutes => _frames * TestGame.FrameTime / 60;

    public Milestones Play()
    {
        Game.AfterFrame = () => _frames++;
        FollowTutorial();
        var tutorial = Minutes;
        Game.AfterFrame = Watch;
        _errands.WalkToHole();
        while (MakeTrip())
        {
            if (Minutes > MaxMinutes)
                throw new PlayFault($"Only {_digger.Metres} m down after {MaxMinutes} minutes.");
        }

        return new(tutorial, _firstFind ?? float.NaN, _nextUpgrade ?? float.NaN, _drill ?? float.NaN, Minutes);
    }

    public void Dispose() => Game.Dispose();

    private void FollowTutorial()
    {
        do
        {
            Game.Player.ReadLesson();
            _habits.Read();
        }
        while (Game.Player.FollowLesson() != TutorialStates.FinishTutorial);
    }

    /// <summary>False once the goal is reached.</summary>
    private bool MakeTrip()
    {
        var (money, bites, finds) = (Game.Save.Resources.Money, _digger.Bites, _digger.Finds);
        _digger.DropToTheBottom();
        _digger.DigUntilSpent(GoalMetres);
        if (_digger.Metres >= GoalMetres)
            return false;

        // The warning on the backpack's or the stamina's gauge says why the trip is over.
        _habits.Read();
        if ((_trips.Count + 1) % TripsPerSitting == 0)
            TakeABreak();
        _digger.RideUp();
        _errands.Sell();
        var (income, couldUpgrade) = (Game.Save.Resources.Money - money, _list.CanAffordAnUpgrade);
        var purchases = string.Join(' ', _errands.Shop());
        _errands.Refill();
        _errands.WalkToHole();
        _trips.Add(new(Minutes, _digger.Metres, _digger.Bites - bites, _digger.Finds - finds, income, couldUpgrade, purchases));
        return true;
    }

    // The time in the menu and on the loading screen is not play.
    private void TakeABreak()
    {
        Game.AfterFrame = null;
        Game.Player.OpenThePauseMenu();
        _habits.Read();
        Game.Player.TapLabel("Pause_Save");
        Game.Relaunch();
        Game.AfterFrame = Watch;
    }

    private void Watch()
    {
        _frames++;
        _ads.CloseAny();
        var owned = Game.Save.Shop;
        if (_digger.Finds > 0)
            _firstFind ??= Minutes;
        if (owned.Shovels.GetActualLevel() + owned.Backpacks.GetActualLevel() > 1)
            _nextUpgrade ??= Minutes;
        if (owned.Drills.HasSomethingOpen())
            _drill ??= Minutes;
    }
}
