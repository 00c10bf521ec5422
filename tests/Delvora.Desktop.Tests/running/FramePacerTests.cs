/*
 * Drives the pacer with a simulated clock, so no real time passes and the results do not hang on
 * the machine.
 */
namespace Delvora.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly FramePacer _pacer = new(start: 0);
    private double _now;

    /// <summary>
    /// With a target of 60, a 144 Hz screen gets every second refresh, 72, while 75 Hz stays at 75.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(59.94f, 59.94f)]
    [InlineData(75, 75)]
    [InlineData(119.9f, 59.95f)]
    [InlineData(144, 72)]
    public void Frames_are_even_whatever_the_work_and_the_timer_do(float refreshRate, float frameRate)
    {
        _pacer.Aim(60, refreshRate);

        var lengths = Enumerable.Range(0, 600).Select(i => Frame(work: 0.002 * (i % 5), oversleep: 0.0004 * (i % 3))).ToList();

        Assert.All(lengths, length => Assert.Equal(1 / frameRate, length, tolerance: 1e-6));
        Assert.InRange(600 / _now / frameRate, 0.999, 1.03);
    }

    [Fact]
    public void A_stall_is_cut_short_and_not_caught_up_with()
    {
        _pacer.Aim(60, 0);

        // The 3 second stall counts as 0.1, and the next short frame is a full 1/60, not a rushed
        // one.
        Assert.Equal([0.1f, 1 / 60f, 0.04f], [Frame(work: 3), Frame(work: 0.001), Frame(work: 0.04)]);
    }

    private float Frame(double work, double oversleep = 0)
    {
        _now += work;
        _now += _pacer.EndFrame(_now) + oversleep;
        return _pacer.StartFrame(_now);
    }
}
