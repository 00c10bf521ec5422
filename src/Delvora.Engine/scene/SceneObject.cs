using System.Collections;

namespace Delvora.Engine.Scenes;

/// <summary>
/// A named node that carries components and children. It is inert until it hangs under the scene's root, so a whole tree can be
/// declared first (<c>new SceneObject("Lamp") { light, shade }</c>) and brought to life at once.
/// </summary>
public partial class SceneObject : IDestructible, IEnumerable<SceneObject>
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isSceneRoot;

    public SceneObject(string name, Vector3 position = default, Vector3 euler = default)
    {
        Name = name;
        LocalPosition = position;
        LocalEuler = euler;
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever the state of its parents.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root object with this set stays when the next scene replaces the rest.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Counts deactivations, so that a timed routine notices one that was undone between two of its steps.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose.</summary>
    public void Add(SceneObject child) => child.SetParent(this, keepWorldPose: false);

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Sets the switch inside a declaration, where an initialiser cannot be mixed with children.</summary>
    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }

    public void SetParent(SceneObject parent, bool keepWorldPose)
    {
        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        RefreshActivity();
    }

    /// <summary>Moves the object to the scene's root, where it stands.</summary>
    public void Detach()
    {
        if (Parent != Host.Current.Scene.Root)
            SetParent(Host.Current.Scene.Root, keepWorldPose: true);
    }

    public void MoveAmongSiblings(int index)
    {
        if (Parent is not { _children: var siblings })
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool Has<T>() where T : class => Get<T>() is not null;

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of this object and of everything under it, active or not, parents first.</summary>
    public IEnumerable<T> GetInChildren<T>() => SelfAndDescendants().SelectMany(member => member._components).OfType<T>();

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Host.Current.Scene.DestroyAtFrameEnd(this);

    public void Destroy(float seconds) => Host.Current.Scheduler.CallLater(this, Destroy, seconds);

    public override string ToString() => Name;

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    internal static SceneObject CreateRoot() => new("Scene") { _isSceneRoot = true, ActiveInScene = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        foreach (var member in SelfAndDescendants().ToList())
        {
            member.IsDestroyed = true;
            member._components.ForEach(component => component.Destroyed());
        }

        Parent?._children.Remove(this);
    }

    private bool ShouldBeActive => Active && !IsDestroyed && (_isSceneRoot || Parent is { ActiveInScene: true });

    private void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInScene)
            return;

        // Every component of the tree is created before any is enabled, so that none listens to a half-made neighbour.
        var affected = new List<Component>();
        SpreadActivity(affected);
        affected.ForEach(static component => component.Create());
        affected.ForEach(static component => component.Refresh());
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInScene)
            return;

        ActiveInScene = !ActiveInScene;
        if (!ActiveInScene)
            Deactivations++;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }
}
