using System.Collections;
using System.Runtime.InteropServices;

namespace Delvora.Engine.Scenes;

/// <summary>The tree of live objects, and the order in which their components run.</summary>
public sealed class Scene
{
    private readonly List<Component> _running = [];
    private readonly List<Component>[] _byPhase = [[], [], []];
    private readonly Dictionary<Type, IList> _byType = [];
    private readonly Queue<Component> _toStart = new();
    private readonly Queue<SceneObject> _toDestroy = new();

    // What each phase runs: a copy, so that a step may enable or disable components, made again only after a change.
    private readonly List<Component>[] _passing = [[], [], []];
    private readonly bool[] _hasChanged = [true, true, true];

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
        if (!_byType.TryGetValue(typeof(T), out var matches))
            _byType.Add(typeof(T), matches = _running.OfType<T>().ToList());
        return CollectionsMarshal.AsSpan((List<T>)matches);
    }

    public T? Find<T>() where T : class => All<T>() is [var first, ..] ? first : null;

    internal void Register(Component component)
    {
        _running.Add(component);
        foreach (var phase in component.Phases)
        {
            _byPhase[(int)phase].Add(component);
            _hasChanged[(int)phase] = true;
        }

        foreach (var (type, matches) in _byType)
        {
            if (type.IsInstanceOfType(component))
                matches.Add(component);
        }

        if (!component.IsStarted)
            _toStart.Enqueue(component);
    }

    internal void Unregister(Component component)
    {
        _running.RemoveAt(_running.LastIndexOf(component));
        foreach (var phase in component.Phases)
        {
            _byPhase[(int)phase].Remove(component);
            _hasChanged[(int)phase] = true;
        }

        foreach (var (type, matches) in _byType)
        {
            if (type.IsInstanceOfType(component))
                matches.Remove(component);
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
        var passing = _passing[(int)phase];
        if (_hasChanged[(int)phase])
        {
            _hasChanged[(int)phase] = false;
            passing.Clear();
            passing.AddRange(_byPhase[(int)phase]);
        }

        foreach (var component in CollectionsMarshal.AsSpan(passing))
        {
            if (component.IsRunning && !component.IsIdle)
                component.Step(phase);
        }
    }

    internal void EndFrame()
    {
        // Whatever was made late in the frame starts before it is first drawn.
        StartNewComponents();
        while (_toDestroy.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }
}
