namespace Delvora.Game.Player;

/// <summary>A sphere round the player that outlines the finds and stations inside it. It grows as the game begins.</summary>
public sealed partial class OutlinesHandler(SphereCollider collider) : Component
{
    private const float StartDelay = 2;
    private const float GrowSeconds = 3;

    /// <summary>Seconds from a find's entry to a second try at its outline, once any outline has surely started.</summary>
    public const float RetryDelay = Outline.LongestStartDelay + 0.1f;

    /// <summary>Seconds from the start to the sphere at its whole size.</summary>
    public const float FullGrownAt = StartDelay + GrowSeconds;

    private readonly SphereCollider _collider = collider;
    private readonly List<MiniGame> _miniGameList = [];
    private readonly List<Collectable> _collectableList = [];
    private Tween? _colliderScaleTween;

    protected override void OnEnable()
    {
        Listen(_collider.Entered, OnEntered);
        Listen(_collider.Exited, OnExited);
    }

    protected override void OnStart() => Tween.Delay(this, StartDelay, StartSphere);

    protected override void OnDisable() => _colliderScaleTween?.Kill();

    private void StartSphere()
    {
        var fullRadius = _collider.Radius;
        (_collider.Radius, _collider.Enabled) = (0, true);
        _colliderScaleTween = Tween.Value(this, 0, fullRadius, GrowSeconds, radius => _collider.Radius = radius);
    }

    private void OnEntered(Collider other)
    {
        if (other.Owner.Get<Collectable>() is { IsActive: true } find && !_collectableList.Contains(find))
        {
            _collectableList.Add(find);
            find.EnableOutline();
            CallLater(() => OutlineIfStillNear(find), RetryDelay);
        }
        else if (other.Owner.Get<MiniGame>() is { } station && !_miniGameList.Contains(station))
        {
            _miniGameList.Add(station);
            station.EnableOutline();
        }
    }

    // A find that was made a moment ago has an outline that cannot be switched on yet.
    private void OutlineIfStillNear(Collectable find)
    {
        if (find.IsActive && _collectableList.Contains(find))
            find.EnableOutline();
    }

    // A collected find is unlisted too: a lamp comes back from the pool, and must then be outlined again.
    private void OnExited(Collider other)
    {
        if (other.Owner.Get<Collectable>() is { } find && _collectableList.Remove(find))
            find.DisableOutline();
        else if (other.Owner.Get<MiniGame>() is { } station && _miniGameList.Remove(station))
            station.DisableOutline();
    }
}
