/*
 * Keeps delayed calls and routines in two lists that Step walks by index, calls first. Cancelled,
 * spent and stopped entries keep their places until the sweep that ends Step, so callbacks may add
 * or cancel during the walk.
 */
namespace Delvora.Engine.Timing;

/// <summary>Runs the delayed calls and timed routines of game time, once a frame.</summary>
public sealed class Scheduler
{
    private readonly List<Call> _calls = [];
    private readonly List<Routine> _routines = [];

    public int Count => _calls.Count + _routines.Count;

    internal Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // The first step runs inside this call, so a routine that ends without yielding is never
        // listed.
        routine.Step(Host.Current.Clock);
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    /// <summary>
    /// Due in scaled time: asked for at 10 with 0.5 seconds, it runs in the first Step at 10.5 or
    /// later.
    /// </summary>
    internal void CallLater(IDestructible owner, Action action, float seconds) =>
        _calls.Add(new(owner, action, Host.Current.Clock.Elapsed + seconds));

    internal void CancelCall(IDestructible owner, Action action)
    {
        // Blanks each match, since removing it would shift the indexes of a Step in progress.
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Owner == owner && _calls[i].Action == action)
                _calls[i] = _calls[i] with { Action = null };
        }
    }

    internal void Step(Clock clock)
    {
        // Both loops stop at the count they began with: what a callback adds waits for the next frame.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            if (_calls[i] is not { Action: { } action, Owner.IsDestroyed: false } call || call.DueTime > clock.Elapsed)
                continue;

            _calls[i] = call with { Action = null };
            Log.Guard(action);
        }

        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Step(clock);

        _calls.RemoveAll(static call => call.Action is null || call.Owner.IsDestroyed);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private readonly record struct Call(IDestructible Owner, Action? Action, double DueTime);
}
