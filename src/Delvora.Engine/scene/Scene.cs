namespace Delvora.Engine.Scenes;

/// <summary>The tree of live objects, and the order in which their components run.</summary>
/// <remarks>
/// A component joins the end of every list that it belongs to when it is enabled, and leaves them in constant time when it
/// is disabled, so switching many on and off costs no more than they are. The steps run in the order of enabling.
/// </remarks>
public sealed class Scene
{
    // Every running component is in these, and keeps its places in them itself.
    private readonly Roster<Component> _running = new(static component => ref component.RunningPlace);
    private readonly Roster<Component>[] _byPhase =
    [
        new(static component => ref component.PhysicsStepPlace),
        new(static component => ref component.FramePlace),
        new(static component => ref component.LateFramePlace),
    ];
    private readonly Dictionary<Type, IKindRoster> _byKind = [];

    // For each type of component, the lists of kinds that it belongs to; made when first needed.
    private readonly Dictionary<Type, List<IKindRoster>> _kindsOf = [];
    private readonly Queue<Component> _toStart = new();
    private readonly Queue<SceneObject> _toDestroy = new();
    private readonly PriorityQueue<Component, float> _resting = new();

    private interface IKindRoster
    {
        Type Kind { get; }

        void Add(Component component);

        void Remove(Component component);
    }

    public SceneObject Root { get; } = SceneObject.CreateRoot();

    /// <summary>Brings a declared object to life at the root.</summary>
    public void Add(SceneObject declared) => Root.Add(declared);

    /// <summary>Makes a live copy of a template, which is a function that declares an object and returns its component.</summary>
    public T Spawn<T>(Func<T> template, SceneObject? parent = null) where T : Component
    {
        var copy = template();
        (parent ?? Root).Add(copy.Owner);
        return copy;
    }

    /// <summary>The running components of a kind, oldest first. Copy it before a loop that enables or disables any.</summary>
    public ReadOnlySpan<T> All<T>() where T : class
    {
        if (!_byKind.TryGetValue(typeof(T), out var kind))
            kind = AddKind<T>();
        return ((KindRoster<T>)kind).Members;
    }

    public T? Find<T>() where T : class => All<T>() is [var first, ..] ? first : null;

    internal void Register(Component component)
    {
        _running.Add(component);
        foreach (var phase in component.Phases)
            _byPhase[(int)phase].Add(component, component.IsIdle);
        foreach (var kind in KindsOf(component))
            kind.Add(component);

        if (!component.IsStarted)
            _toStart.Enqueue(component);
    }

    internal void Unregister(Component component)
    {
        _running.Remove(component);
        foreach (var phase in component.Phases)
            _byPhase[(int)phase].Remove(component);
        foreach (var kind in KindsOf(component))
            kind.Remove(component);
    }

    /// <summary>Tells the steps that a running component has begun or ended a rest.</summary>
    internal void Rest(Component component, bool isIdle)
    {
        foreach (var phase in component.Phases)
            _byPhase[(int)phase].Rest(component, isIdle);
    }

    internal void WakeAt(Component component, float time) => _resting.Enqueue(component, time);

    /// <summary>Ends the rests that are over; a rest that was ended or begun again since is left as it is.</summary>
    internal void WakeRested(float now)
    {
        while (_resting.TryPeek(out var component, out var time) && time <= now)
        {
            _resting.Dequeue();
            if (component.RestsUntil == time)
                component.IsIdle = false;
        }
    }

    internal void DestroyAtFrameEnd(SceneObject doomed) => _toDestroy.Enqueue(doomed);

    internal void StartNewComponents()
    {
        while (_toStart.TryDequeue(out var component))
            component.Start();
    }

    internal void Run(Phase phase)
    {
        StartNewComponents();

        // Those enabled during the pass wait for the next one; those disabled are passed over unless enabled again.
        var running = _byPhase[(int)phase];
        var count = running.BeginPass();
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (running.IsResting(i))
                    continue;

                var component = running[i];
                if (component.IsRunning && !component.IsIdle)
                    component.Step(phase);
            }
        }
        finally
        {
            running.EndPass();
        }
    }

    internal void EndFrame()
    {
        // Whatever was made late in the frame starts before it is first drawn.
        StartNewComponents();
        while (_toDestroy.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    private List<IKindRoster> KindsOf(Component component)
    {
        var type = component.GetType();
        if (!_kindsOf.TryGetValue(type, out var kinds))
        {
            _kindsOf.Add(type, kinds = [.. _byKind.Values.Where(kind => kind.Kind.IsAssignableFrom(type))]);
        }

        return kinds;
    }

    private KindRoster<T> AddKind<T>() where T : class
    {
        var kind = new KindRoster<T>();
        foreach (var component in _running.Members)
        {
            if (component is T)
                kind.Add(component);
        }

        _byKind.Add(typeof(T), kind);
        foreach (var (type, kinds) in _kindsOf)
        {
            if (typeof(T).IsAssignableFrom(type))
                kinds.Add(kind);
        }

        return kind;
    }

    private sealed class KindRoster<T> : IKindRoster where T : class
    {
        private readonly Roster<T> _members = new();

        public Type Kind => typeof(T);

        public ReadOnlySpan<T> Members => _members.Members;

        public void Add(Component component) => _members.Add((T)(object)component);

        public void Remove(Component component) => _members.Remove((T)(object)component);
    }
}
