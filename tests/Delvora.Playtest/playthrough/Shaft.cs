namespace Delvora.Playtest;

/// <summary>The keen player's hole as it remembers it, and the ways down and up.</summary>
public sealed class Shaft(TestGame game, Habits habits)
{
    private const float MarkSpacing = 0.5f;
    private const float LongestRide = 120;

    // How near to the deepest mark counts as being back.
    private const float Slack = 1;

    private readonly TestGame _game = game;
    private readonly Habits _habits = habits;

    // Where it has stood, each mark below the one before.
    private readonly List<Vector3> _marks = [YardLayout.FirstDig];

    /// <summary>The height of the lowest place that it has stood in.</summary>
    public float Bottom { get; private set; }

    private TestPlayer Player => _game.Player;

    public void Note(Vector3 feet)
    {
        Bottom = MathF.Min(Bottom, feet.Y);
        if (feet.Y < _marks[^1].Y - MarkSpacing)
            _marks.Add(feet);
    }

    /// <summary>Drops down, stepping off each ledge towards where the shaft goes on.</summary>
    public void Descend()
    {
        const int MaxStalls = 30;
        const float StepSeconds = 0.2f;
        _habits.Face(Player.Yaw, FirstPersonCharacter.PitchLimit);
        for (var stalls = 0; Player.Position.Y > _marks[^1].Y + Slack;)
        {
            var height = Player.Position.Y;
            var onward = _marks.Find(mark => mark.Y < height - Slack);
            var fumble = new Vector3(_habits.Between(-1, 1), 0, _habits.Between(-1, 1)) * stalls / 10;
            Player.Steer(() => Player.StickTowards(onward + fumble, within: 0.15f), StepSeconds);
            _game.Wait(StepSeconds / 2);
            stalls = Player.Position.Y < height - 0.1f ? 0 : stalls + 1;
            if (stalls == MaxStalls)
                throw new PlayFault($"Stuck at {Player.Position} on the way down to {onward}.");
        }

        _habits.React();
    }

    /// <summary>Rides the rope, moving about under it if it is out of sight at first.</summary>
    public void Ascend()
    {
        const int MaxTries = 8;
        _habits.Face(Player.Yaw, -FirstPersonCharacter.PitchLimit / 2);
        for (var tries = 0; tries < MaxTries && !Player.TryLookAtRope(); tries++)
            Player.TryWalkTo(_marks[^Math.Min(2 * tries + 1, _marks.Count)]);
        Player.GrabRope().WaitForTheTop(LongestRide);

        // The ride ends all at once, on a deck that it has to get its bearings on.
        _habits.Glance();
        Player.WalkOffTheDeck();
    }
}
