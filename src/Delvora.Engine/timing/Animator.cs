namespace Delvora.Engine.Timing;

/// <summary>One motion: a pose for each fraction of its length. It repeats until it names a state to follow.</summary>
public sealed record AnimationState(string Name, float Seconds, Action<float> Pose)
{
    /// <summary>The number parameter that multiplies its pace, if any.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Called as the motion passes each fraction.</summary>
    public (float Fraction, Action Call)[] Events { get; init; } = [];

    /// <summary>Names the state to go to, or null to stay.</summary>
    public Func<Animator, string?>? Next { get; init; }

    /// <summary>Whether <see cref="Next"/> is asked every frame, or only when a pass ends.</summary>
    public bool Interruptible { get; init; }
}

/// <summary>Plays one of its states at a time, from the first whenever it is enabled, steered by named parameters.</summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private readonly HashSet<string> _flags = [];
    private readonly Dictionary<string, float> _numbers = [];
    private float _fraction;

    public AnimationState State { get; private set; } = states[0];

    public float Speed { get; set; } = 1;

    public bool GetFlag(string name) => _flags.Contains(name);

    public void SetFlag(string name, bool value) => _ = value ? _flags.Add(name) : _flags.Remove(name);

    public float GetNumber(string name) => _numbers.GetValueOrDefault(name, 1);

    public void SetNumber(string name, float value) => _numbers[name] = value;

    public void Play(string name) => (State, _fraction) = (Array.Find(states, state => state.Name == name) ?? State, 0);

    protected override void OnEnable() => (State, _fraction) = (states[0], 0);

    protected override void OnFrame()
    {
        if (State.Interruptible)
            FollowNext();

        var pace = Speed * (State.SpeedParameter is { } parameter ? GetNumber(parameter) : 1);
        var before = _fraction;
        _fraction += Host.Clock.Delta * pace / State.Seconds;
        foreach (var (fraction, call) in State.Events)
        {
            if (before <= fraction && fraction < _fraction)
                call();
        }

        // A pass that overruns starts the next from its beginning: no event is skipped, however long the frame.
        if (_fraction >= 1)
        {
            _fraction = 0;
            FollowNext();
        }

        State.Pose(_fraction);
    }

    private void FollowNext()
    {
        if (State.Next?.Invoke(this) is { } next)
            Play(next);
    }
}
