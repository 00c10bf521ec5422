/*
 * Checks the timed routines of QuorLibrary, which scale, fade and move things over several frames,
 * and the delayed action of a component. The constructor puts a bare component, an image and its
 * target into a test scene, and each test runs routines on that component and moves time on by
 * steps or waits. Time passes only through those calls, so values in mid-course can be compared
 * closely.
 */
namespace Delvora.Game.Tests;

public sealed class TimedEffectsTests : IDisposable
{
    // A pop of this length peaks in its ninth frame and is over by its twentieth.
    private const float PopTime = 0.31f;
    private const int PeakFrame = 9, LastFrame = 20;

    private readonly TestHost _test = new();
    private readonly Component _runner;
    private readonly SceneObject _target = new("Target");
    private readonly Image _image = new();

    public TimedEffectsTests()
    {
        // The runner has no behaviour of its own. It is there because a routine needs a component
        // to run on, and because switching its owner off is how the tests cut a routine short.
        _runner = _test.Add(new Runner());
        _target.Add(_image);
        _test.Host.Scene.Add(_target);
        // One frame passes before a test begins, so that the new parts are in the scene and
        // running.
        _test.Step();
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The peak is a tenth above the size the pop works with: a start of 2 peaks at 2.2, and 1.07
    /// popped "from one" at 1.1 and not 1.177. The end is compared without tolerance, so the last
    /// frame must set the size itself.
    /// </summary>
    [Theory]
    [InlineData("from zero", 0, 1.1f, 1)]
    [InlineData("from zero", 0.05f, 1.1f, 1)] // too small to be a size worth keeping
    [InlineData("from zero", 2, 2.2f, 2)]
    [InlineData("from one", 1.07f, 1.1f, 1)] // pressed again in mid-pop
    [InlineData("from its own", 2, 2.2f, 2)]
    [InlineData("to zero", 2, 2.2f, 0)]
    public void A_pop_peaks_half_way_and_ends_exactly(string pop, float start, float peak, float end)
    {
        _target.LocalScale = new(start);
        var routine = _runner.Run(pop switch
        {
            "from zero" => QuorLibrary.PopScaleFromZero(_target, PopTime),
            "to zero" => QuorLibrary.PopScaleToZero(_target, PopTime),
            _ => QuorLibrary.PopScale(_target, PopTime, oneAsNormal: pop == "from one"),
        });

        _test.Step(PeakFrame);
        Assert.Equal(peak, _target.LocalScale.X, 1e-5f);
        _test.Step(LastFrame - PeakFrame);
        Assert.Equal((new Vector3(end), false), (_target.LocalScale, routine.IsRunning));
    }

    [Fact]
    public void A_delayed_fade_starts_from_the_alpha_it_then_finds_and_leaves_the_colour_to_others()
    {
        const float Delay = 1.3f, Fade = 0.5f;
        _runner.Run(QuorLibrary.ChangeImageAlphaDelay(_image, 0, Fade, Delay));
        // Still before the delay is over, so the alpha is untouched. The 0.5 set next is what the
        // fade must start from: half way to 0 it reads 0.25, where a start remembered from the
        // call would give 0.5.
        _test.Wait(Delay - 0.1f);
        Assert.Equal(1, _image.Alpha);

        // Half way through the fade.
        _image.Alpha = 0.5f;
        _test.Wait(0.1f + Fade / 2);
        Assert.Equal(0.25f, _image.Alpha, 0.02f);

        // Green is taken out while the fade runs. It stays out at the end only if the fade writes
        // the alpha and leaves the other channels as it finds them.
        _image.Color = _image.Color with { G = 0 };
        _test.WaitOut(Fade / 2);
        Assert.Equal(new(1, 0, 1, 0), _image.Color);
    }

    [Fact]
    public void A_fade_with_nothing_to_do_takes_its_time_unless_it_goes_by_the_alpha()
    {
        const float Fade = 1;
        _image.Alpha = 0;
        var timed = _runner.Run(QuorLibrary.ChangeImageAlpha(_image, 0, Fade));
        // This one is over before Run returns, because the alpha is already 0. The timed one above
        // still lasts its full second.
        Assert.False(_runner.Run(QuorLibrary.alphaToZero(_image, Fade)).IsRunning);

        _test.Wait(Fade - 0.1f);
        Assert.True(timed.IsRunning);
    }

    [Fact]
    public void A_fade_advances_at_once_and_stays_where_its_runner_was_switched_off()
    {
        const float Fade = 1;
        _runner.Run(QuorLibrary.ChangeImageAlpha(_image, 0, Fade));
        // One frame's share of the fade is already gone, though no step has been made since Run.
        Assert.Equal(1 - TestHost.FrameTime, _image.Alpha, 1e-5f);

        // Half way, and then as long as the whole fade.
        _test.Wait(Fade / 2 - TestHost.FrameTime);
        // Switching the owner off ends the routine for good, so switching it back on does not
        // resume it and the alpha stays at one half.
        _runner.Owner.Active = false;
        _runner.Owner.Active = true;
        _test.WaitOut(Fade);
        Assert.Equal(0.5f, _image.Alpha, 1e-4f);
    }

    [Fact]
    public void A_move_ends_quietly_with_its_target()
    {
        var move = _runner.Run(QuorLibrary.LocalLinearMovement(_target, Vectors.Up, 1));
        _target.Destroy();
        _test.Step(2);

        Assert.False(move.IsRunning);
    }

    [Theory]
    [InlineData(false, 1, new string[0])]
    [InlineData(true, 0, new[] { "action cant start" })]
    public void A_delayed_action_runs_once_or_says_that_it_could_not(bool isCutShort, int expectedRuns, string[] log)
    {
        const float Delay = 0.2f;
        var runs = 0;
        _runner.Run(_runner.DoAfterSeconds(() => runs++, Delay));
        // One frame short of the delay, so the action must not have run yet.
        _test.Wait(Delay - TestHost.FrameTime);
        Assert.Equal(0, runs);

        // In the case that is not cut short this leaves the owner as it was. In the other the
        // action never runs, and the log holds the one line that says so.
        _runner.Owner.Active = !isCutShort;
        _test.WaitOut(Delay);
        Assert.Equal(expectedRuns, runs);
        Assert.Equal(log, _test.Lines);
    }

    private sealed class Runner : Component;
}
