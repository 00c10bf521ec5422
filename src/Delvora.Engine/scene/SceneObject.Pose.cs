namespace Delvora.Engine.Scenes;

public partial class SceneObject
{
    private Matrix4x4 _toWorld;
    private Quaternion _rotation;
    private int _poseVersion;
    private bool _isPoseStale = true;
    private List<IPoseWatcher>? _poseWatchers;

    public Vector3 LocalPosition
    {
        get;
        set => Move(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Move(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Move(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = (Parent?.ToLocalPoint(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Apply(Vectors.Forward);
    public Vector3 Right => Rotation.Apply(Vectors.Right);
    public Vector3 Up => Rotation.Apply(Vectors.Up);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            UpdatePose();
            return ref _toWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have; cheaper than comparing matrices.</summary>
    public int PoseVersion
    {
        get
        {
            UpdatePose();
            return _poseVersion;
        }
    }

    /// <summary>The point in the parent's space from which <see cref="LocalPosition"/> counts.</summary>
    protected virtual Vector3 Origin => Vector3.Zero;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Rotations.LookAlong(point - Position);

    /// <summary>
    /// Tells <paramref name="watcher"/> of every change from now on. A change while the pose is stale tells nothing, so the
    /// watcher reads the pose whenever it has been told.
    /// </summary>
    internal void WatchPose(IPoseWatcher watcher) => (_poseWatchers ??= []).Add(watcher);

    internal void StopWatchingPose(IPoseWatcher watcher) => _poseWatchers?.Remove(watcher);

    protected void Move<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // A stale object has only stale descendants: reading any of them refreshes its parents first.
        if (_isPoseStale)
            return;

        _isPoseStale = true;
        if (_poseWatchers is { } watchers)
        {
            foreach (var watcher in watchers)
                watcher.PoseChanged();
        }

        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void UpdatePose()
    {
        if (!_isPoseStale)
            return;

        _isPoseStale = false;
        _poseVersion++;
        _rotation = LocalRotation;
        _toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _toWorld.Translation = Origin + LocalPosition;
        if (Parent is null)
            return;

        _toWorld *= Parent.ToWorld;
        _rotation = Parent.Rotation * _rotation;
    }
}
