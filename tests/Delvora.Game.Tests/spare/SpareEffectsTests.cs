/*
 * Runs effects and flights and compares what they show on the way as well as at the end. The
 * constructor puts one Text on a host, and its owner, Target, is the object that gets turned or
 * counted on. A routine is either enumerated directly, one step at a time, or handed to Run and
 * driven by the host's frames.
 */
using Delvora.Game.Spare;

namespace Delvora.Game.Tests;

public sealed class SpareEffectsTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Text _text;

    public SpareEffectsTests()
    {
        _text = _test.Add(new Text(Theme.Body(12)));
        _test.Step();
    }

    private SceneObject Target => _text.Owner;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// 1000 itself and the negative number stay whole. The letter is chosen before rounding, so
    /// 999,999 turns into 1000.0K and not 1.0M.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1000")]
    [InlineData(1500, "1.5K")]
    [InlineData(999_999, "1000.0K")]
    [InlineData(1e6, "1.0M")]
    [InlineData(25e9, "25.0B")]
    [InlineData(1e15, "1.0Q")]
    [InlineData(3e18, "3.0")]
    public void Large_numbers_are_shortened(double number, string text) =>
        Assert.Equal(text, QuorLibrary.NumberToExponent(number));

    /// <summary>
    /// The text is read after each step the routine yields, so equal ends give an empty list.
    /// Take(9) keeps a counter that does not stop from hanging the test.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 2, "6 10")]
    [InlineData(20, 0, 2, "9 3 0")]
    [InlineData(0, 10, 0, "10")]
    [InlineData(7, 7, 2, "")]
    public void The_counter_lands_exactly(float from, float to, int del, string shown) =>
        Assert.Equal(
            shown, string.Join(' ', QuorLibrary.ChangeNumberSmooth(Target, from, to, del).Take(9).Select(_ => _text.Value)));

    [Theory]
    [InlineData(65.9f, "01:05", "66")]
    [InlineData(3600, "00:00", "3600")]
    public void Countdowns_begin_with_the_whole_time(float time, string clock, string seconds)
    {
        // The clock drops the fraction and has no hours, so 3600 reads 00:00; the other countdown
        // rounds 65.9 to 66.
        Assert.Equal(clock, QuorLibrary.TimeToText(_text, time).Select(_ => _text.Value).First());
        Assert.Equal(seconds, QuorLibrary.ReloadingTimer(_text, time).Select(_ => _text.Value).First());
    }

    [Fact]
    public void Slow_motion_sinks_holds_for_its_real_time_and_restores_the_clock()
    {
        var clock = _test.Host.Clock;
        _text.Run(QuorLibrary.SlowMotion(2, 0.5f));
        _test.Step(11);
        var slowest = clock.TimeScale;
        Assert.Equal(0.476f, slowest, 0.001f);
        Assert.Equal(slowest * 0.02f, clock.PhysicsStep);

        // Counted on the slowed clock, a hold of 2 seconds would last 2 / 0.476, about 4.2, and
        // miss the restored values checked below.
        _test.Wait(2);
        Assert.Equal(slowest, clock.TimeScale);
        _test.Wait(0.5f);
        Assert.Equal((1, 0.02f), (clock.TimeScale, clock.PhysicsStep));
    }

    [Theory]
    [InlineData("short way", 0, 340, 0, 0, 300, 0)]
    [InlineData("plainly", 0, 160, 0, 0, 300, 0)]
    [InlineData("spin", 0, 110, 0, 0, 110, 0)] // twice as far by the end, then it snaps back
    [InlineData("somersault", 180, 20, 0, 0, 20, 0)]
    public void Turns_pass_their_middle_and_reach_their_end(
        string turn, float x, float y, float z, float endX, float endY, float endZ)
    {
        // From 20 to 300 degrees the short way is 80 back, with its middle at -20 or 340; the
        // plain way is 280 forward, with its middle at 160.
        Target.Euler = new(0, 20, 0);
        _text.Run(turn switch
        {
            "short way" => QuorLibrary.RotateEuler(Target, new(0, 300, 0), 2),
            "plainly" => QuorLibrary.rotateByTime(Target, new(0, 300, 0), 2, 0.01f),
            "spin" => QuorLibrary.RotateAroundY(Target, 90, 2),
            _ => QuorLibrary.Rotate(Target, 2),
        });

        _test.Step(59);
        // Opposite quaternions are the same rotation, hence Abs. The tolerance is about half a
        // degree, less than these turns cover in a frame, so the number of steps above has to be
        // exact.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Rotations.Euler(x, y, z), Target.Rotation)), 1e-5f);
        _test.Wait(1.1f);
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Rotations.Euler(endX, endY, endZ), Target.Rotation)), 1e-5f);
    }

    /// <summary>
    /// The height is added to the straight line as 4 * 10 * t * (1 - t): in the middle 2 + 10 = 12.
    /// Past the end the line stays at (4, 3) while the addition turns negative, at 1.1 to -4.4, so
    /// y is -1.4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.5f, 2, 12)]
    [InlineData(1, 4, 3)]
    [InlineData(1.1f, 4, -1.4f)]
    public void An_arc_rises_by_its_height_and_drops_past_its_end(float t, float x, float y) =>
        Assert.Equal(0, Vector2.Distance(new(x, y), MathParabola.Parabola(new Vector2(0, 1), new(4, 3), 10, t)), 1e-4f);

    [Theory]
    [InlineData(3, 4)]
    [InlineData(5, 0)] // in a straight line
    [InlineData(0, 5)] // straight up and down
    public void A_flight_passes_the_active_markers_in_order_of_name(float stride, float height)
    {
        // Neighbours are 5 apart in all three cases, as 3 and 4 give 5, so at speed 5 a leg takes
        // 1 second.
        Vector3 Marker(int i) => new(i * stride, i % 2 * height, 0);
        var root = new SceneObject("Path") { new SceneObject("0 unused").Inactive() };
        // Added in reverse, so that the order has to come from the names.
        root.Add(Enumerable.Range(0, 5).Reverse().Select(i => new SceneObject($"{i}", Marker(i))));
        _test.Host.Scene.Add(root);
        var flight = _test.Add(new ParabolaController(root) { Speed = 5 });

        for (var i = 1; i <= 4; i++)
        {
            _test.Wait(1);
            Assert.Equal(0, Vector3.Distance(Marker(i), flight.Owner.Position), 0.01f);
        }

        _test.Step(2);
        Assert.Equal((4, false), (flight.GetDuration(), flight.Animation));
    }

    [Fact]
    public void A_flight_whose_clock_lands_exactly_on_its_end_is_over()
    {
        Target.Add(new SceneObject("Only marker"));
        var flight = _test.Add(new ParabolaController(Target));
        _test.Step();

        Assert.False(flight.Animation);
    }

    [Fact]
    public void An_even_number_of_markers_is_reported_once()
    {
        // Target has no children, and zero is even. One error after three frames shows that the
        // complaint is not repeated.
        _test.Add(new ParabolaController(Target));
        _test.Step(3);

        Assert.Contains("ParabolaRoot needs odd number of points", Assert.Single(_test.TakeErrors()));
    }
}
