/*
 * Checks the order in which components are created, enabled, started, stepped and taken down, and
 * how signals, scene loads, the pool and parenting behave around that. Recorders made by Probe
 * write their name and the callback to the shared call list and listen to the shared bell while
 * enabled. Take returns the list and empties it, so tests also call it to discard the calls of
 * their set-up. A Stepper runs an action from within a frame, for changes made while the scene is
 * stepping.
 */
namespace Delvora.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _calls = [];
    private readonly Signal _bell = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_tree_is_created_whole_then_enabled_and_starts_before_its_first_frame()
    {
        var tree = new SceneObject("Parent") { Probe("a"), new SceneObject("Child") { Probe("b") } };
        Assert.Empty(_calls);

        _test.Host.Scene.Add(tree);
        Assert.Equal(["a create", "b create", "a enable", "b enable"], Take());

        // Destroying takes effect after the frame: the tree still starts and has one frame before
        // it is disabled. The second step shows that nothing more follows.
        tree.Destroy();
        _test.Step(2);
        Assert.Equal(["a start", "b start", "a frame", "b frame", "a disable", "b disable", "a destroy", "b destroy"], Take());
    }

    [Fact]
    public void A_component_hears_only_while_it_runs_and_starts_only_once()
    {
        var probe = _test.Add(Probe("a"));
        _test.Step();
        probe.Owner.Active = false;
        Take();

        // Raised while the owner is inactive, so it must leave no trace in the list.
        _bell.Raise();
        probe.Owner.Active = true;
        _bell.Raise();
        _test.Step();

        // One bell and no start: enabling again neither doubles the listener nor repeats the
        // start.
        Assert.Equal(["a enable", "a bell", "a frame"], Take());
    }

    [Fact]
    public void Steps_and_kinds_keep_the_order_of_enabling_through_removals_and_re_adds()
    {
        var probes = "abcdefgh".Select(name => _test.Add(Probe($"{name}"))).ToArray();
        _test.Step();
        foreach (var probe in probes.Where((_, i) => i % 2 == 0))
            probe.Enabled = false;
        // Switching off and on outside a step moves a component to the end. With a, c, e and g
        // off, the order is b, d, f, h; this makes it b, f, h, d, and enabling a puts it last.
        probes[3].Owner.Active = false;
        probes[3].Owner.Active = true;
        probes[0].Enabled = true;
        Take();

        _test.Step();
        var order = new[] { "b", "f", "h", "d", "a" };
        Assert.Equal(order.Select(name => $"{name} frame"), Take());
        Assert.Equal(order.Select(name => probes["abcdefgh".IndexOf(name[0])]), _test.Host.Scene.All<Recorder>().ToArray());

        var late = new[] { "x", "y" }.Select(name => _test.Add(Probe(name))).ToArray();
        late[0].Enabled = false;
        late[0].Enabled = true;
        Take();
        _test.Step();
        // Starts keep the order in which x and y were added, while their frames follow the later
        // enabling, which put x behind y.
        Assert.Equal(["x start", "y start", .. order.Select(name => $"{name} frame"), "y frame", "x frame"], Take());
    }

    [Fact]
    public void During_a_step_one_switched_off_and_on_keeps_its_turn_and_one_switched_on_waits_for_the_next_frame()
    {
        Recorder? second = null, third = null, newcomer = null;
        // The stepper is added first, so its action runs before the recorders have their turn in
        // the same frame. The variables it captures are filled in before the first step.
        _test.Add(new Stepper(() =>
        {
            third!.Enabled = false;
            third.Enabled = true;
            second!.Enabled = false;
            newcomer!.Enabled = true;
        }));
        (_, second, third, newcomer) = (_test.Add(Probe("a")), _test.Add(Probe("b")), _test.Add(Probe("c")), Probe("n"));
        // Switched off before it joins the scene, so the stepper's action is what first enables
        // it.
        newcomer.Enabled = false;
        _test.Host.Scene.Add(new SceneObject("n") { newcomer });

        _test.Step();
        Assert.Equal(["a frame", "c frame"], Take().Where(call => call.EndsWith("frame")));
        _test.Step();
        Assert.Equal(["a frame", "c frame", "n frame"], Take().Where(call => call.EndsWith("frame")));
    }

    [Fact]
    public void A_resting_component_is_passed_over_even_through_a_re_enable_and_keeps_its_turn_when_woken_during_a_step()
    {
        Recorder? last = null;
        _test.Add(new Stepper(() => last!.IsIdle = false));
        var (a, b, c) = (_test.Add(Probe("a")), _test.Add(Probe("b")), _test.Add(Probe("c")));
        last = _test.Add(Probe("d"));
        _test.Step();
        (b.IsIdle, last.IsIdle) = (true, true);
        // Enabling b again moves it behind d in the order, though it stays idle and so gets no
        // frame.
        b.Enabled = false;
        b.Enabled = true;
        Take();

        _test.Step();
        // The stepper wakes d before d's turn comes, so d still runs in this frame.
        Assert.Equal(["a frame", "c frame", "d frame"], Take().Where(call => call.EndsWith("frame")));

        (b.IsIdle, c.IsIdle) = (false, true);
        _test.Step();
        Assert.Equal(["a frame", "d frame", "b frame"], Take().Where(call => call.EndsWith("frame")));
        // Idle components are still listed, here c, and b stands last because of its earlier
        // re-enabling.
        Assert.Equal([a, c, last, b], _test.Host.Scene.All<Recorder>().ToArray());
    }

    [Fact]
    public void A_raise_calls_the_handlers_that_were_there_when_it_began_even_if_one_throws()
    {
        // A named function and not a lambda, because Remove needs a delegate equal to the one that
        // was added.
        void Last() => _calls.Add("last");
        _bell.Add(() =>
        {
            _bell.Remove(Last);
            _bell.Add(() => _calls.Add("late"));
            throw new InvalidOperationException("cracked");
        });
        _bell.Add(Last);

        _bell.Raise();

        // The removed handler still runs and the one added during the raise does not, although the
        // first handler threw after changing both.
        Assert.Equal(["last"], _calls);
        Assert.Contains("cracked", Assert.Single(_test.TakeErrors()));
    }

    [Fact]
    public void A_new_host_has_none_of_the_last_ones_listeners()
    {
        _bell.Add(() => _calls.Add("stale"));
        // The class's own Dispose runs again after the test, so TestHost must bear being disposed
        // twice.
        _test.Dispose();

        using var next = new TestHost();
        _bell.Raise();

        Assert.Empty(_calls);
    }

    [Fact]
    public void A_held_scene_replaces_all_but_the_survivors_once_allowed()
    {
        var (leaving, staying) = (_test.Add(Probe("old")), _test.Add(Probe("kept")));
        staying.Owner.SurvivesSceneLoads = true;
        var arriving = Probe("new");
        _test.Host.Director.Register("Next", () => new("Next") { arriving });

        var load = _test.Host.Director.Load("Next");
        _test.Step(5);
        // After five frames the old scene still runs, because the load waits for AllowActivation.
        // One more frame then makes the swap.
        Assert.Equal((true, false), (leaving.IsRunning, arriving.IsRunning));

        load.AllowActivation = true;
        _test.Step();
        Assert.Equal((true, true, true), (leaving.IsDestroyed, staying.IsRunning, arriving.IsRunning));
    }

    [Fact]
    public void The_pool_survives_a_second_return_a_stale_timed_return_and_a_destroyed_member()
    {
        var pool = _test.Host.Pool;
        Func<Recorder> template = () => new SceneObject("Copy").Add(Probe("copy"));
        var first = pool.Take(template);
        // This return is due in a second, but the object goes back at once below and is taken
        // again. When the timer runs out during the wait, it must not pull the object away from
        // its new user.
        pool.Return(first.Owner, seconds: 1);
        pool.Return(first.Owner);
        pool.Return(first.Owner);

        // Had the second return listed the object twice, both calls would hand out the same one.
        var (again, second) = (pool.Take(template), pool.Take(template));
        _test.Wait(2);
        Assert.Same(first, again);
        Assert.NotSame(first, second);
        Assert.True(again.IsRunning);

        pool.Return(again.Owner);
        again.Owner.Destroy();
        _test.Step();
        // The destroyed object was back in the pool, so Take has to pass it over and give a live
        // one.
        Assert.True(pool.Take(template).IsRunning);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_detached()
    {
        var child = new SceneObject("Child", Vectors.Forward, new(30, 0, 0));
        var parent = new SceneObject("Parent", new(5, 0, 0)) { child };
        _test.Host.Scene.Add(parent);
        // Reading the position first means that a world position kept from this read would be out
        // of date once the parent turns.
        _ = child.Position;

        parent.Euler = new(0, 90, 0);
        child.Detach();
        parent.Position = Vector3.Zero;

        // A quarter turn carries the child's offset from +z to +x, so 5 + 1 gives x = 6. Moving
        // the parent after the detach must not change that.
        Assert.True(Vector3.Distance(new(6, 0, 0), child.Position) < 1e-4f);
        // The signed angle lets a roll of 359.99 count as -0.01, close to zero.
        Assert.True(Vector3.Distance(new(30, 90, 0), child.Euler with { Z = Scalar.SignedAngle(child.Euler.Z) }) < 0.01f);
        // Pitched down by 30 degrees and facing +x, the forward vector is about (0.87, -0.5, 0).
        Assert.True(child.Forward is { X: > 0.8f, Y: < 0 });
    }

    private Recorder Probe(string name) => new(step => _calls.Add($"{name} {step}"), _bell);

    private string[] Take()
    {
        // The calls are copied before the list is cleared, since the list itself is reused.
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }

    private sealed class Stepper(Action step) : Component
    {
        protected override void OnFrame() => step();
    }

    private sealed class Recorder(Action<string> note, Signal bell) : Component
    {
        protected override void OnCreate() => note("create");

        protected override void OnEnable()
        {
            note("enable");
            Listen(bell, () => note("bell"));
        }

        protected override void OnStart() => note("start");

        protected override void OnFrame() => note("frame");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }
}
