/*
 * Runs timers on a bare host and counts their calls, or collects a letter from each, to check
 * their period, the ways to stop them and what a change of scene leaves running.
 */
using Delvora.Game.Spare;

namespace Delvora.Game.Tests;

public sealed class FunctionPeriodicTests
{
    [Theory]
    [InlineData(false, false, 99, 4)]
    [InlineData(true, false, 99, 8)]
    [InlineData(false, true, 99, 5)]
    [InlineData(false, false, 2, 2)]
    public void A_timer_keeps_its_period_without_drift(bool onRealTime, bool atOnce, int stopAt, int expected)
    {
        using var test = new TestHost();
        var runs = 0;
        test.Host.Clock.TimeScale = 0.5f;
        FunctionPeriodic.Create(() => runs++, () => runs >= stopAt, 0.105f, "tick", onRealTime, atOnce);

        // 51 frames are about 0.85 seconds, or 0.425 on the halved clock: divided by 0.105 that
        // gives 8 runs in real time and 4 otherwise. Restarting the period at the frame of each
        // run would lose one.
        test.Step(51);

        Assert.Equal((expected, expected < stopAt), (runs, FunctionPeriodic.IsFuncActive("tick")));
    }

    [Fact]
    public void Timers_stop_by_name_and_only_global_ones_outlive_the_scene()
    {
        using var test = new TestHost();
        const float Period = 1;
        var heard = "";
        FunctionPeriodic.Create(() => heard += "a", Period, "twin");
        FunctionPeriodic.Create(() => heard += "b", null, Period, "twin", stopAllWithSameName: true);
        FunctionPeriodic.Create(() => heard += "c", Period, "twin");
        FunctionPeriodic.Create_Global(() => heard += "g", null, Period);
        // Timer b has already removed a, and this call stops one twin, b, so c runs on. The first
        // period adds "cg"; the next scene drops c and adds "g".
        FunctionPeriodic.StopTimer("twin");
        test.WaitOut(Period);

        // One period in the next scene.
        test.Host.Director.Register("Next", () => new("Next"));
        test.Host.Director.Load("Next").AllowActivation = true;
        test.Wait(Period);

        Assert.Equal(("cgg", false), (heard, FunctionPeriodic.IsFuncActive("twin")));
    }
}
