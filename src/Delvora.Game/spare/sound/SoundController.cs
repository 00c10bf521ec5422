/*
 * Decides whether a sound event may start on the source and ends loops when their time is up.
 * PlayEvent turns an event away for a pause, the sound setting, a loop already current or a sound
 * of higher standing. OnFrame counts the time of a loop, and SetCurrent changes the clip, the
 * event and the timer together.
 */
namespace Sound;

/// <summary>Plays one sound event at a time on its source.</summary>
public sealed class SoundController(AudioSource audioSource, SoundEventRegistry? soundEventRegistry = null) : Component
{
    private readonly AudioSource _audioSource = audioSource;
    private readonly SoundEventRegistry? _soundEventRegistry = soundEventRegistry;
    private bool _isActive = true;
    private bool _isBreaked;
    private SoundEvent? _currentEvent;
    private float _timePlayingCurrentEvent;

    public void PlayEvent(SoundEventType type)
    {
        if (_soundEventRegistry?.GetSoundEvent(type) is { } soundEvent)
            PlayEvent(soundEvent);
    }

    public void PlayEvent(SoundEvent soundEvent)
    {
        var isLoopingAlready = soundEvent == _currentEvent && soundEvent.IsLooped;
        // Equal priority does not interrupt: against a playing 5 another 5 is refused and a 6 gets
        // through. With no current event the comparison with null is false, so nothing outranks
        // the newcomer.
        var isOutranked = _audioSource.IsPlaying && _currentEvent?.Priority >= soundEvent.Priority;
        if (!_isActive || _isBreaked || !Settings.Sound || isLoopingAlready || isOutranked)
            return;

        SetCurrent(soundEvent);
        _audioSource.Loop = soundEvent.IsLooped;
        _audioSource.Play();
    }

    public void Pause()
    {
        _isActive = false;
        _audioSource.Stop();
    }

    public void Resume() => _isActive = true;

    /// <summary>Starts nothing more, but lets a loop run out its time.</summary>
    public void DisableWithoutInterruption() => (_isActive, _isBreaked) = (false, true);

    protected override void OnFrame()
    {
        // The timer is for loops; a sound that is not looped ends by itself. During a plain pause
        // the time stands still.
        if (!(_isActive || _isBreaked) || _currentEvent is not { IsLooped: true })
            return;

        _timePlayingCurrentEvent += Host.Clock.Delta;
        if (_timePlayingCurrentEvent > _currentEvent.LoopedStopTime)
            SetCurrent(null);
    }

    /// <summary>
    /// Null empties the source and forgets the event, which lets the same loop be started again
    /// later.
    /// </summary>
    private void SetCurrent(SoundEvent? soundEvent)
    {
        _audioSource.Stop();
        _audioSource.Clip = soundEvent?.Clip;
        (_currentEvent, _timePlayingCurrentEvent) = (soundEvent, 0);
    }
}
