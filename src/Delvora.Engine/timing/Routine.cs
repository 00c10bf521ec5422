/*
 * Drives an iterator of waits: Step moves it on at most once a frame, once game time reaches the
 * due time set by the last wait, and stops it at its end or on a fault.
 */
namespace Delvora.Engine.Timing;

/// <summary>A timed routine that has been started on an object.</summary>
public sealed class Routine
{
    private readonly SceneObject _owner;
    private readonly int _deactivationsAtStart;
    private readonly IEnumerator<Wait> _steps;
    private double _dueTime;
    private long _lastFrame = -1;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _deactivationsAtStart = owner.Deactivations;
        _steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Log.Guard(_steps, static steps => steps.Dispose());
    }

    internal void Step(Clock clock)
    {
        // The count also catches an owner that was switched off and on again between two steps.
        if (!_owner.ActiveInScene || _owner.Deactivations != _deactivationsAtStart)
            Stop();
        // A zero wait is due at once, so the frame check alone holds it to the next frame.
        if (!IsRunning || clock.Frame == _lastFrame || clock.Elapsed < _dueTime)
            return;

        _lastFrame = clock.Frame;
        try
        {
            if (_steps.MoveNext())
                _dueTime = clock.Elapsed + _steps.Current.Duration;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Stop();
        }
    }
}
