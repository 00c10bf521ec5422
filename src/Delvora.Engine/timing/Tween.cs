namespace Delvora.Engine.Timing;

/// <summary>A change spread over time. It ends quietly when its target is destroyed.</summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Action<float>? _apply;
    private Func<float, float> _ease = Ease.OutQuad;
    private Action? _onComplete;
    private bool _onRealTime;
    private float _elapsed;

    private Tween(IDestructible target, float duration, Action<float>? apply)
    {
        Target = target;
        _duration = duration;
        _apply = apply;
        Host.Current.Tweens.Add(this);
    }

    public bool IsRunning
    {
        get => field && !Target.IsDestroyed;
        private set;
    } = true;

    internal IDestructible Target { get; }

    internal bool IsDelayedCall => _apply is null;

    /// <summary>Calls <paramref name="apply"/> each frame with the eased fraction, and last of all with exactly 1.</summary>
    public static Tween Over(IDestructible target, float seconds, Action<float> apply) => new(target, seconds, apply);

    public static Tween Value(IDestructible target, float from, float to, float seconds, Action<float> set) =>
        Over(target, seconds, fraction => set(float.Lerp(from, to, fraction)));

    public static Tween Value(IDestructible target, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Over(target, seconds, fraction => set(Vector3.Lerp(from, to, fraction)));

    /// <summary>Calls back after <paramref name="seconds"/> of real time. Killing its owner's tweens spares it.</summary>
    public static Tween Delay(IDestructible owner, float seconds, Action action) =>
        new Tween(owner, seconds, null).OnRealTime().Then(action);

    public Tween Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    public Tween OnRealTime()
    {
        _onRealTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and runs what follows.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Apply(1);
        if (_onComplete is not null)
            Log.Guard(_onComplete);
    }

    internal void Step(Clock clock)
    {
        if (!IsRunning)
            return;

        _elapsed += _onRealTime ? clock.RealDelta : clock.Delta;
        if (_elapsed >= _duration)
            Complete();
        else
            Apply(_ease(_elapsed / _duration));
    }

    private void Apply(float fraction) => Log.Guard((_apply, fraction), static step => step._apply?.Invoke(step.fraction));
}
