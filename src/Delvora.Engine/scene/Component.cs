using System.Collections.Concurrent;
using System.Reflection;

namespace Delvora.Engine.Scenes;

/// <summary>
/// A behaviour on a scene object. It is created and enabled as soon as its object is active in the scene, and started before
/// its first frame. Its constructor only stores references.
/// </summary>
public abstract class Component : IDestructible
{
    private static readonly string[] PhaseMethods = [nameof(OnPhysicsStep), nameof(OnFrame), nameof(OnLateFrame)];
    private static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    // Its places in the scene's rosters of running components and of each step, -1 while it is out.
    internal int RunningPlace = -1;
    internal int PhysicsStepPlace = -1;
    internal int FramePlace = -1;
    internal int LateFramePlace = -1;

    private SceneObject? _owner;
    private Phase[]? _phases;
    private Action? _stopListening;
    private bool _isCreated;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    /// <summary>The component's own switch, whatever the state of its object.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Set while there is nothing to do: the recurring steps pass the component by until it clears this.</summary>
    protected internal bool IsIdle
    {
        get;
        set
        {
            if (field != value && IsRunning)
                Host.Scene.Rest(this, value);
            field = value;
            RestsUntil = float.NaN;
        }
    }

    /// <summary>The game time at which a rest ends by itself; not a number while it has no end.</summary>
    internal float RestsUntil { get; private set; } = float.NaN;

    public bool IsStarted { get; private set; }

    public bool IsDestroyed => _owner is { IsDestroyed: true };

    protected static Host Host => Host.Current;

    /// <summary>Only the steps that a type overrides are ever called. Kept at hand, since every rest reads them.</summary>
    internal Phase[] Phases => _phases ??= PhasesByType.GetOrAdd(GetType(), static type =>
        [.. Enum.GetValues<Phase>().Where(phase => Overrides(type, PhaseMethods[(int)phase]))]);

    /// <summary>Starts a timed routine: its first step runs now, and it ends early if this object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Host.Scheduler.Start(Owner, steps);

    /// <summary>Sits out the recurring steps until the game time <paramref name="time"/>, or until it clears <see cref="IsIdle"/>.</summary>
    protected void RestUntil(float time)
    {
        IsIdle = true;
        RestsUntil = time;
        Host.Scene.WakeAt(this, time);
    }

    /// <summary>Called back after <paramref name="seconds"/> of game time, even if disabled by then, unless destroyed.</summary>
    public void CallLater(Action action, float seconds) => Host.Scheduler.CallLater(this, action, seconds);

    public void CancelCall(Action action) => Host.Scheduler.CancelCall(this, action);

    /// <summary>Adds a handler until this component is disabled; meant for <see cref="OnEnable"/>.</summary>
    protected void Listen<THandler>(Event<THandler> signal, THandler handler) where THandler : Delegate
    {
        signal.Add(handler);
        _stopListening += () => signal.Remove(handler);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {_owner.Name}.");

    internal void Create()
    {
        if (_isCreated || _owner is not { ActiveInScene: true })
            return;

        _isCreated = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    /// <summary>Enables or disables the component to match its switch and its object.</summary>
    internal void Refresh()
    {
        var shouldRun = _isCreated && Enabled && Owner.ActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Host.Scene.Register(this);
            Log.Guard(this, static self => self.OnEnable());
            return;
        }

        Host.Scene.Unregister(this);
        _stopListening?.Invoke();
        _stopListening = null;
        Log.Guard(this, static self => self.OnDisable());
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning)
            return;

        IsStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void Step(Phase phase) => Log.Guard(this, phase switch
    {
        Phase.PhysicsStep => static self => self.OnPhysicsStep(),
        Phase.Frame => static self => self.OnFrame(),
        _ => static self => self.OnLateFrame(),
    });

    internal void Destroyed()
    {
        if (_isCreated)
            Log.Guard(this, static self => self.OnDestroy());
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
