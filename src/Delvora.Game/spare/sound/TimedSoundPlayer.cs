/*
 * Repeats a sound through a SoundController at random intervals, by comparing the clock with a
 * stored start time on each frame. Starting, resuming and every timed play draw a new interval,
 * whereas a direct call to Play leaves the running one as it is.
 */
namespace Sound;

/// <summary>Plays an event, or else a type of event, every few whole seconds: from the lowest to one below the end.</summary>
public sealed class TimedSoundPlayer(
    SoundController soundController,
    (int Lowest, int End) timeToPlay,
    SoundEvent? soundEvent = null,
    SoundEventType soundEventType = SoundEventType.Undefined) : Component
{
    private readonly SoundController _soundController = soundController;
    private readonly SoundEvent? _soundEvent = soundEvent;
    private readonly SoundEventType _soundEventType = soundEventType;
    private readonly (int Lowest, int End) _timeToPlay = timeToPlay;
    private float _randomTime;
    private float _startTime;
    private bool _isActive = true;

    public void Play()
    {
        if (_soundEvent is null)
            _soundController.PlayEvent(_soundEventType);
        else
            _soundController.PlayEvent(_soundEvent);
    }

    public void Pause() => _isActive = false;

    /// <summary>
    /// The wait begins anew with a fresh length, so time that had passed before the pause doesn't
    /// count.
    /// </summary>
    public void Resume()
    {
        _isActive = true;
        ResetTimer();
    }

    public void ResetTimer() =>
        (_randomTime, _startTime) = (Host.Random.Next(_timeToPlay.Lowest, _timeToPlay.End), Host.Clock.Now);

    protected override void OnStart() => ResetTimer();

    protected override void OnFrame()
    {
        // A wait of 3 that began at 10 ends on the first frame past 13, not at 13 itself.
        if (!_isActive || Host.Clock.Now - _startTime <= _randomTime)
            return;

        Play();
        ResetTimer();
    }
}
