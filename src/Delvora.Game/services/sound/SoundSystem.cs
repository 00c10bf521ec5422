/*
 * Holds the game's sound clips and plays them through one audio source as events arrive. Single
 * clips go through PlaySound, and sets of variants through PlayNext, which steps through them in
 * turn so that repeated actions do not sound the same. Both check the sound switch at the moment
 * of playing, so it keeps new clips from starting and needs no notice when it changes.
 */
namespace Delvora.Game.Services;

/// <summary>The clips that answer the game's events.</summary>
public sealed record GameClips
{
    public required IReadOnlyList<AudioClip> GroundFootsteps { get; init; }
    public required IReadOnlyList<AudioClip> UndergroundFootsteps { get; init; }
    public required IReadOnlyList<AudioClip> Digs { get; init; }
    public required IReadOnlyList<AudioClip> DrillDigs { get; init; }
    public required IReadOnlyList<AudioClip> FreeCollectable { get; init; }
    public required AudioClip Throw { get; init; }
    public required AudioClip Buy { get; init; }
    public required AudioClip FinishTutorial { get; init; }
    public required AudioClip RestoreStamina { get; init; }
    public required AudioClip Click { get; init; }
    public required AudioClip ChangeActiveItem { get; init; }
}

/// <summary>Plays a clip for each game event, unless the sound switch is off.</summary>
public sealed class SoundSystem(AudioSource playerAudioSource, GameClips clips) : SingletonBehaviourDontDestroy<SoundSystem>
{
    private const float SilentStart = 1;
    private const float UndergroundHeight = -0.2f;
    private const float FootstepVolume = 0.75f;
    private const float DrillVolume = 0.1f;

    private readonly AudioSource _playerAudioSource = playerAudioSource;
    private readonly IReadOnlyList<AudioClip> _undergroundFootsteps = clips.UndergroundFootsteps;
    private readonly IReadOnlyList<AudioClip> _digs = clips.Digs;
    private readonly IReadOnlyList<AudioClip> _drillDigs = clips.DrillDigs;
    private readonly IReadOnlyList<AudioClip> _freeCollectable = clips.FreeCollectable;
    private readonly AudioClip _throw = clips.Throw;
    private readonly AudioClip _buySound = clips.Buy;
    private readonly AudioClip _finishTutorial = clips.FinishTutorial;
    private readonly AudioClip _restoreStamina = clips.RestoreStamina;
    private readonly AudioClip _click = clips.Click;
    private readonly AudioClip _changeActiveItem = clips.ChangeActiveItem;
    /// <summary>
    /// Not read-only, unlike the other sets: it is only the starting surface, and OnChangeSurface
    /// swaps it.
    /// </summary>
    private IReadOnlyList<AudioClip> _groundFootsteps = clips.GroundFootsteps;
    /// <summary>
    /// Each number is the index last played in its set. Footsteps above and below ground share one.
    /// </summary>
    private int _footstepNumber;
    private int _digNumber;
    private int _drillDigNumber;
    private int _freeCollectableNumber;

    public static bool IsActive => Settings.Sound;

    /// <summary>
    /// The clip is read from Instance before the switch is checked, so an instance is needed even
    /// with the sound off.
    /// </summary>
    public static void TryToClick() => PlaySound(Instance._click);

    public static void TryToBuy() => PlaySound(Instance._buySound);

    public static void PlaySound(AudioClip clip)
    {
        if (IsActive)
            Instance._playerAudioSource.PlayOneShot(clip);
    }

    protected override void OnEnable()
    {
        Listen(FirstPersonCharacter.OnFootStep, OnFootStep);
        Listen(SurfaceHandler.OnChangeSurface, footsteps => (_groundFootsteps, _footstepNumber) = (footsteps, 0));
        Listen(Tutorial.OnFinishTutorial, () => PlaySound(_finishTutorial));
        Listen(Collectable.OnCollect, find => PlaySound(find.CollectSound));
        Listen(Collectable.OnFreeCollectable, () => PlayNext(_freeCollectable, ref _freeCollectableNumber));
        Listen(ShovelAnimationHandler.OnDigSignal, () => PlayNext(_digs, ref _digNumber));
        Listen(DrillAnimationHandler.OnDrillSignal, () => PlayNext(_drillDigs, ref _drillDigNumber, DrillVolume));
        Listen(StaminaStation.OnRestoreStamina, () => PlaySound(_restoreStamina));
        Listen(Throwable.OnThrow, _ => PlaySound(_throw));
    }

    private void OnFootStep(Vector3 position)
    {
        // A height of -0.1 still sounds like the surface, while -0.2 and anything lower uses the
        // underground set.
        var footsteps = position.Y > UndergroundHeight ? _groundFootsteps : _undergroundFootsteps;
        // Steps within the first second of the clock make no sound and do not move the number on.
        if (Host.Clock.Now > SilentStart)
            PlayNext(footsteps, ref _footstepNumber, FootstepVolume);
    }

    private void PlayNext(IReadOnlyList<AudioClip> variants, ref int number, float volume = 1)
    {
        if (!IsActive)
            return;

        // Moves on before playing, so a fresh set of three plays 1, 2, 0, 1. The check against
        // this set's own size also covers a number left by a longer one: after index 5, a set of
        // three restarts at 0. The set must hold at least one clip, since index 0 is played
        // regardless.
        number = number + 1 < variants.Count ? number + 1 : 0;
        _playerAudioSource.PlayOneShot(variants[number], volume);
    }
}
