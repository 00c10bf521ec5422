/*
 * Outlines a MiniGame while it is inside the sphere and takes the outline off when it leaves. The
 * list remembers which stations were lit, so that entering and leaving stay in pairs. OnStart
 * switches the sphere off and leaves it to a routine to switch it on after StartDelay.
 */
namespace Delvora.Game.Spare;

/// <summary>A second sphere, for stations alone. It outlines nothing until it is made active.</summary>
public sealed class OutlineStationHandler(SphereCollider collider, bool isActive = false) : Component
{
    /// <summary>Seconds from the start to the sphere that looks for stations.</summary>
    public const float StartDelay = 1;

    private readonly SphereCollider _collider = collider;
    private readonly List<MiniGame> _miniGameList = [];
    private readonly bool _isActive = isActive;
    private float _colliderSearchRadius;

    public float SearchRadius => _colliderSearchRadius;

    protected override void OnCreate() => _colliderSearchRadius = _collider.Radius;

    protected override void OnEnable()
    {
        Listen(_collider.Entered, OnEntered);
        Listen(_collider.Exited, OnExited);
    }

    protected override void OnStart()
    {
        _collider.Enabled = false;
        Run(QuorLibrary.ActivateCollider(_collider, StartDelay, true));
    }

    private void OnEntered(Collider other)
    {
        // A station with several colliders can enter more than once; the list lets the first entry
        // through.
        if (!_isActive || other.Owner.Get<MiniGame>() is not { } station || _miniGameList.Contains(station))
            return;

        _miniGameList.Add(station);
        station.EnableOutline();
    }

    private void OnExited(Collider other)
    {
        // Remove returns true just for a station on the list, so one that was not lit from here is
        // left alone.
        if (_isActive && other.Owner.Get<MiniGame>() is { } station && _miniGameList.Remove(station))
            station.DisableOutline();
    }
}
