/*
 * Checks what runs over time in the engine: routines, preparation steps, delayed calls and tweens.
 * Each test hangs work on one component or its owner, moves the test host on by frames or seconds,
 * and then looks at what ran. The routines and many of the callbacks report through a shared
 * counter, which starts at zero because xUnit builds a new instance for each test.
 */
namespace Delvora.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Component _owner;
    private int _count;

    public TimingTests() => _owner = _test.Add(new Raycaster());

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_routine_steps_at_once_then_once_a_frame_and_never_resumes_after_a_deactivation()
    {
        _owner.Run(Count());
        Assert.Equal(1, _count);

        // One step at the start and three frames make 4. The count must stay there, as the routine
        // started while the owner is inactive may not run either, even once the owner is active
        // again.
        _test.Step(3);
        _owner.Owner.Active = false;
        _owner.Run(Count());
        _owner.Owner.Active = true;
        _test.Step(3);

        Assert.Equal(4, _count);
        Assert.Equal(0, _test.Host.Scheduler.Count);
    }

    [Fact]
    public void Preparation_takes_its_steps_in_order_as_the_frames_allow_and_outlives_a_failing_one()
    {
        var preparation = _test.Host.Preparation;
        var taken = new List<int>();
        // With no time to spend, a frame still takes one step: the first adds 1, the second
        // throws, and the third adds 2.
        preparation.FrameBudget = TimeSpan.Zero;
        preparation.Add(Steps());

        _test.Step();
        Assert.Equal([1], taken);
        _test.Step(2);
        Assert.Equal([1, 2], taken);
        Assert.Contains("not ready", Assert.Single(_test.TakeErrors()));

        // An hour is ample for one frame to take all three steps, the failing one included, which
        // adds 3 and 4.
        preparation.FrameBudget = TimeSpan.FromHours(1);
        preparation.Add(Steps());
        _test.Step();
        Assert.Equal([1, 2, 3, 4], taken);
        _test.TakeErrors();

        // Each step is read once the one before it has been taken.
        IEnumerable<Action> Steps()
        {
            yield return () => taken.Add(taken.Count + 1);
            yield return () => throw new InvalidOperationException("The model is not ready.");
            yield return () => taken.Add(taken.Count + 1);
        }
    }

    [Fact]
    public void Real_time_runs_on_while_game_time_stands_still()
    {
        var fired = new List<string>();
        // At scale 0 only the delay may fire in the first second. The other two still need their
        // full half second afterwards: 0.45 is too little, and 0.55 is enough.
        _test.Host.Clock.TimeScale = 0;
        _owner.CallLater(() => fired.Add("call"), 0.5f);
        Tween.Over(_owner, 0.5f, _ => { }).Then(() => fired.Add("tween"));
        Tween.Delay(_owner, 0.5f, () => fired.Add("delay"));

        _test.Wait(1);
        Assert.Equal(["delay"], fired);

        _test.Host.Clock.TimeScale = 1;
        _test.Wait(0.45f);
        Assert.Single(fired);
        _test.Wait(0.1f);
        Assert.Equal(3, fired.Count);
    }

    [Fact]
    public void Killing_stops_a_tween_completing_ends_it_and_neither_touches_a_delayed_call()
    {
        var target = _owner.Owner;
        Tween.Delay(target, 2, () => _count += 10);
        // Killed halfway, the linear move stays at x = 5 and its ending never sets the count to
        // -1. The completed scaling adds 1 at once, and the delayed call adds 10 after two
        // seconds, which makes 11.
        target.MoveTo(new(10, 0, 0), 1).Eased(Ease.Linear).Then(() => _count = -1);
        _test.Wait(0.5f);
        target.KillTweens();
        target.ScaleTo(3, 1).Then(() => _count++);
        target.CompleteTweens();
        _test.Wait(2);

        Assert.Equal(5, target.Position.X, 0.01f);
        Assert.Equal((new Vector3(3), 11), (target.LocalScale, _count));
    }

    [Fact]
    public void Overlapping_punches_end_at_full_size()
    {
        for (var i = 0; i < 5; i++)
        {
            _owner.Owner.PunchScale(0.2f, 0.3f);
            _test.Step(3);
        }

        // A punch must still be under way here, or the check after the wait would prove nothing
        // about overlapping ones.
        Assert.NotEqual(Vector3.One, _owner.Owner.LocalScale);
        _test.Wait(0.4f);
        Assert.Equal(Vector3.One, _owner.Owner.LocalScale);
    }

    [Fact]
    public void Whatever_hangs_on_a_destroyed_object_ends_quietly()
    {
        _owner.CallLater(() => _count++, 0.5f);
        Tween.Delay(_owner, 0.5f, () => _count++);
        _owner.Owner.ScaleTo(2, 0.5f).Then(() => _count++);

        _owner.Owner.Destroy();
        _test.Wait(1);

        Assert.Equal((0, 0, 0), (_count, _test.Host.Tweens.Count, _test.Host.Scheduler.Count));
    }

    /// <summary>
    /// Counts before it yields, so starting it counts once and each frame after that once more. It
    /// has no end of its own.
    /// </summary>
    private IEnumerable<Wait> Count()
    {
        while (true)
        {
            _count++;
            yield return Wait.Frame;
        }
    }
}
