/*
 * Tells listeners which step sounds fit as a collider enters and leaves surface volumes. Entering
 * one announces its sounds; leaving the last falls back to the ground's.
 */
namespace Delvora.Game.Services;

/// <summary>
/// Picks the footsteps by the surface volume that the player's feet are in. Its list is indexed by surface type.
/// </summary>
public sealed class SurfaceHandler(IReadOnlyList<SurfaceSound> stepSounds, Collider collider) : Component
{
    public static readonly Signal<IReadOnlyList<AudioClip>> OnChangeSurface = new();

    private const float StartDelay = 1;

    private readonly IReadOnlyList<SurfaceSound> _stepSounds = stepSounds;
    private readonly Collider _collider = collider;
    /// <summary>
    /// Counts overlapping volumes. Walking from wood into metal that touches it gives 1, 2, 1, so
    /// leaving the wood does not announce the ground.
    /// </summary>
    private int _surfacesCount;

    protected override void OnEnable()
    {
        Listen(_collider.Entered, OnEntered);
        Listen(_collider.Exited, OnExited);
    }

    protected override void OnStart() => CallLater(StartFeeling, StartDelay);

    private void StartFeeling()
    {
        // Ground comes first, so that an entry reported once the collider is on is not overwritten
        // by it.
        Announce(SurfaceType.Ground);
        _collider.Enabled = true;
    }

    private void OnEntered(Collider other)
    {
        if (other.Owner.Get<Surface>() is not { } surface)
            return;

        _surfacesCount++;
        Announce(surface.Type);
    }

    private void OnExited(Collider other)
    {
        if (other.Owner.Has<Surface>() && --_surfacesCount <= 0)
            Announce(SurfaceType.Ground);
    }

    private void Announce(SurfaceType type) => OnChangeSurface.Raise(_stepSounds[(int)type].StepSounds);
}
