/*
 * Checks joysticks, hands, camera shake, pick-up, lever and outline parts by driving them through
 * simulated frames and reading the state they leave. Parts that can stand alone are put on a bare
 * TestHost; those that need the haptics, a station or the player's controller run in a TestGame.
 * Time moves only through the Step and Wait calls, so a delay is tested by waiting just short of
 * it or just past it. The hosts are disposed of at the end of each test, before another one is set
 * up.
 */
using Delvora.Game.Spare;

namespace Delvora.Game.Tests;

public sealed class SparePlayerTests
{
    /// <summary>
    /// The finger goes down at x 700 and moves to 900, while the ring, 100 wide, rests at 640. The
    /// fixed ring stays there, the floating one jumps to the press at 700, and the dynamic one is
    /// dragged along half its width behind the finger: 900 - 50 = 850.
    /// </summary>
    [Theory]
    [InlineData("fixed", true, 640)]
    [InlineData("floating", false, 700)]
    [InlineData("dynamic", false, 850)]
    public void Each_joystick_kind_keeps_its_ring_where_it_should(string kind, bool showsAtRest, float ringX)
    {
        using var test = new TestHost();
        var (ring, handle) = (new UiRect(Place.Centre(0, 0, 100, 100)), new UiRect(Place.Centre(0, 0, 20, 20)));
        Joystick stick = kind switch
        {
            "fixed" => new FixedJoystick(ring, handle),
            "floating" => new FloatingJoystick(ring, handle),
            _ => new DynamicJoystick(ring, handle),
        };
        test.Host.Scene.Add(Widgets.Layer("Screen", 0).With(new UiRect(Place.Fill(), stick).With(ring.With(handle))));
        test.Step();

        test.Host.Touches.Press(1, new(700, 360));
        test.Host.Touches.Move(1, new(900, 360));
        test.Step();
        // The finger is more than 50 from the resting ring's centre, yet the direction has length
        // one, so the pull is capped at the ring's edge.
        Assert.Equal((true, ringX, Vector2.UnitX), (ring.Active, ring.Position.X, stick.Direction));

        // Letting go must work without a touch to pass on, and it clears the direction as well as
        // hiding the rings that do not show at rest.
        stick.OnRelease(null);
        Assert.Equal((showsAtRest, Vector2.Zero), (ring.Active, stick.Direction));
    }

    [Fact]
    public void The_setter_changes_a_joystick_only_to_choices_that_exist()
    {
        using var test = new TestHost();
        var (ring, picture) = (new UiRect(Place.Centre(0, 0, 100, 100)), new Image());
        var stick = new VariableJoystick(ring, new(Place.Fill()), JoystickType.Fixed, hide: true);
        var setter = new JoystickSetterExample(stick, picture, [Icons.Shovel, Icons.Drill, Icons.Lamp]);

        // Choice 3 does not exist, so the stick stays fixed and its ring visible. Choice 1 does,
        // and its ring is hidden at rest.
        setter.ModeChanged(3);
        Assert.True(ring.Active);
        setter.ModeChanged(1);
        setter.AxisChanged(2);
        // Must be ignored: the three pictures have indices 0 to 2, so both the axis and the
        // picture stay as choice 2 left them.
        setter.AxisChanged(3);

        Assert.Equal((false, AxisOptions.Vertical, Icons.Lamp), (ring.Active, stick.AxisOptions, picture.Sprite));
    }

    [Fact]
    public void A_camera_shakes_within_its_amplitude_and_comes_back_to_rest()
    {
        // Strengths a second: the shake grows to its whole strength, or dies down, in a quarter of a second.
        const float Acceleration = 4;
        using var test = new TestHost();
        // The camera rests away from the origin, so a shake that ended at zero instead of the
        // starting place would fail.
        var camera = new SceneObject("Camera", Vectors.Up);
        var shake = test.Add(new CameraShake(camera, shakeAcceleration: Acceleration));
        shake.Activate();

        shake.EnableShake();
        test.WaitOut(1 / Acceleration);
        // The lower bound proves that the camera moves at all, the upper one that it keeps within
        // its amplitude.
        Assert.InRange(Vector3.Distance(camera.LocalPosition, Vectors.Up), 1e-4f, 0.1f);

        // Twice as long as it takes to die down, for the last of the rounding too.
        shake.DisableShake();
        test.Wait(2 / Acceleration);
        Assert.Equal((Vectors.Up, Quaternion.Identity), (camera.LocalPosition, camera.LocalRotation));
    }

    /// <summary>
    /// A chop's end is timed apart from the animator's speed: it clears the hit flag even while
    /// paused, but must not set the speed going again.
    /// </summary>
    [Fact]
    public void Idle_hands_are_lowered_and_a_chop_that_ends_during_a_pause_leaves_them_paused()
    {
        using var test = new TestHost();
        var animator = test.Add(new Animator(new AnimationState("Change", 1, _ => { })));
        var view = test.Add(new PlayerHandsView(animator, animator.Owner));
        view.SetIdle(true);
        test.WaitOut(PlayerHandsView.MoveTime);
        Assert.Equal(-3, animator.Owner.LocalPosition.Y);

        // In mid-chop.
        view.Chop();
        test.Wait(PlayerHandsView.ChopTime / 5);
        // The chop has lifted the hands from -3 back to 0 and runs faster than normal, at 1.5.
        Assert.Equal((0, 1.5f, true), (animator.Owner.LocalPosition.Y, animator.Speed, animator.GetFlag("Hit")));

        view.Pause();
        test.WaitOut(PlayerHandsView.ChopTime);
        Assert.Equal((0, false), (animator.Speed, animator.GetFlag("Hit")));
        view.Resume();
        // The chop ran out during the pause, so the speed returns to the normal 1 and not to the
        // chop's 1.5.
        Assert.Equal(1, animator.Speed);
    }

    [Fact]
    public void A_broken_pick_up_stays_empty()
    {
        using var test = new TestHost();
        var filler = new Image();
        // Half of two seconds fills the picture to 0.5. Had the filling gone on after the break,
        // the further half second would bring it to 0.75.
        const float PickUpTime = 2;
        var view = test.Add(new PickupView(filler));
        view.StartPickupFiller(PickUpTime);
        test.Wait(PickUpTime / 2);
        Assert.Equal(0.5f, filler.FillAmount, 0.02f);

        // A while in which a filling that went on would show.
        view.OnBreakPickup();
        test.Wait(PickUpTime / 4);

        Assert.Equal(0, filler.FillAmount);
    }

    /// <summary>
    /// The second use comes 0.1 seconds before or after the delay has run out. Haptic calls on the
    /// phone stand for the uses that were accepted.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 1)]
    [InlineData(0.1f, 2)]
    public void A_switch_ignores_a_second_use_that_comes_too_soon(float fromTheEnd, int taps)
    {
        using var game = TestGame.Launched();
        var lever = new Switchable();
        game.Host.Scene.Add(new("Lever") { lever });
        // The count below relies on accepted uses reaching the phone, so the haptics must exist
        // and their spacing must have passed before the first use.
        game.WaitUntil(() => VibrateSystem.Exists && game.Host.Clock.Now > StartupScene.HapticSpacing, "the haptics are up");

        lever.Switch();
        game.Wait(Switchable.MinDelayBetweenSwitching + fromTheEnd);
        lever.Switch();

        Assert.Equal(taps, game.Phone.CallsOf("haptic").Length);
    }

    /// <summary>
    /// Both objects are there before a frame has run, so the order in which they were added decides
    /// which one stays.
    /// </summary>
    [Fact]
    public void Only_the_first_keep_alive_object_is_kept()
    {
        using var test = new TestHost();
        var (first, second) = (test.Add(new KeepAliveObject()), test.Add(new KeepAliveObject()));

        test.Step(2);

        Assert.Equal((true, false, true), (first.Owner.SurvivesSceneLoads, first.IsDestroyed, second.IsDestroyed));
    }

    /// <summary>
    /// The handler switches the sphere on after its start delay in both cases; the flag decides
    /// just whether touching the station lights its outline.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_station_sphere_outlines_only_when_it_is_active(bool isActive)
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(0, 0, -9)));
        var stand = game.Host.Scene.All<MiniGame>().ToArray().Single(station => station.Type == MiniGames.Stamina).Owner;
        var outline = stand.GetInChildren<Outline>().Single();
        var sphere = new SphereCollider(2) { IsTrigger = true, Enabled = false, Layer = Layers.Triggers };
        game.Host.Scene.Add(new("Sphere", stand.Position) { sphere, new OutlineStationHandler(sphere, isActive) });
        game.WaitUntil(() => sphere.Enabled, "the sphere is switched on", OutlineStationHandler.StartDelay + 0.1f);
        // The overlap is noticed in a physics step, so one has to pass after the sphere is
        // enabled.
        game.WaitOut(Clock.DefaultPhysicsStep);
        Assert.Equal(isActive, outline.IsOn);

        // Far out of the sphere's radius of 2. In the inactive case the outline is off already and
        // the wait ends at once.
        sphere.Owner.Position += Vectors.Up * 50;
        game.WaitUntil(() => !outline.IsOn, "the station's outline goes with the sphere", seconds: 0.1f);
    }

    [Fact]
    public void A_baked_outline_rims_only_its_chosen_mesh_and_tells_its_effects()
    {
        using var test = new TestHost();
        var (chosen, other, effect) = (Crate(), Crate(), new LookCounter());
        // The other crate is the one handed to the constructor, so the test shows that the
        // predefined mesh takes its place.
        var outline = new Outline([other]);
        test.Host.Scene.Add(new("Crates") { chosen, other, outline });
        outline.SetPredefinedMesh(chosen);
        outline.AddEffect(effect);
        outline.Validate(precomputeOutline: true);
        test.WaitOut(Outline.LongestStartDelay);

        outline.EnableOutline();
        // Both crates start with one material. The rim adds two to the chosen crate, and the other
        // keeps its one.
        Assert.Equal((3, 1, 1), (chosen.Materials.Count, other.Materials.Count, effect.Looks));
        // Precomputing must have stored the smoothed normals on the mesh itself.
        Assert.Equal(chosen.Mesh!.ComputeSmoothNormals(), chosen.Mesh.SmoothNormals);
        outline.DisableOutline();
        Assert.Equal(0, effect.Looks);

        static MeshView Crate() => new(new MeshBuilder().Box(Color.White, default, (1, 1, 1)).Build());
    }

    [Fact]
    public void Hidden_joysticks_steer_nothing_until_they_are_shown_again()
    {
        using var game = TestGame.AfterTutorial();
        var controller = PlayerManager.Instance.Controller;
        // Counts anew at each call, so the same question can be put after each change.
        int Shown() => game.Host.Scene.All<VariableJoystick>().Length;

        controller.HideJoystick(disableTouchField: false);
        game.WaitOut(MobileController.LookPadHideDelay);
        Assert.Equal((false, 0), (controller.IsActive, Shown()));

        // At the slots one of the two sticks comes back, even after a resume; the second has to
        // wait until the player leaves them.
        controller.OnEnterSlots();
        controller.Resume();
        Assert.Equal((true, 1), (controller.IsActive, Shown()));
        controller.OnExitSlots();
        Assert.Equal(2, Shown());
    }

    /// <summary>
    /// Goes up at a start and down at a finish, so a start told twice, or a finish left out, shows
    /// as a wrong number.
    /// </summary>
    private sealed class LookCounter : IContainsLookEffect
    {
        public int Looks { get; private set; }

        public void OnStartLook() => Looks++;

        public void OnFinishLook() => Looks--;
    }
}
