/*
 * Plays the tutorial through a simulated player and checks that it can still be finished after
 * relaunches, stored dead ends, random play and awkward digging. Each test builds a TestGame,
 * either fresh from InYard or brought to a step by AtLesson, and disposes it at the end.
 * Player.ReadLesson and Player.Lesson tell which step is shown, while the static Tutorial and the
 * game's save hold the progress behind it. Handlers go on the static events after the game exists.
 * AssertFinished holds the end state that a finished tutorial must leave.
 */
using static Delvora.Game.Economy.TutorialStates;

namespace Delvora.Game.Tests;

public sealed class TutorialTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 24)];

    [Fact]
    public void A_new_player_is_led_through_every_step_by_the_screen_alone()
    {
        using var game = TestGame.InYard();
        var (heard, saves) = (new List<string>(), new List<(TutorialStates, bool)>());
        Tutorial.OnFinishTutorialStep.Add(step => heard.Add($"{step}"));
        Tutorial.OnFinishTutorial.Add(() => heard.Add("end"));
        SaveSystem.OnSave.Add(withNotice => saves.Add((game.Save.Tutorial.CurrentState, withNotice)));

        foreach (var step in Enum.GetValues<TutorialStates>())
        {
            Assert.Equal(step, game.Player.ReadLesson());
            Assert.False(game.Player.CanPress(Keys.Jump) || game.Player.CanPress(Keys.AutoDig));
            Assert.Equal(step is CloseSellStation or CloseShopStation, game.Player.CanPress(Keys.Back));
            // The three controls are asked as one, so in the listed steps it is enough that one of
            // them is unavailable.
            Assert.Equal(
                step is not (SellItem or CloseSellStation or UpgradeShovel or CloseShopStation or FinishTutorial),
                game.Player.CanPress(Keys.Look) && game.Player.CanPress(Keys.Move) && game.Player.CanPress(Keys.Action));
            game.Player.FollowLesson();
        }

        game.WaitUntil(() => game.Player.CanPress(Keys.AutoDig), "the auto-dig switch appears", 1.2f);
        Assert.Equal([.. Enum.GetNames<TutorialStates>(), "end"], heard);
        // The first two saves are the milestones that a relaunch resumes at, and only the closing
        // one is raised with the notice flag set.
        Assert.Equal([(GoToDigZone, false), (GoToSellStation, false), (FinishTutorial, true)], saves);
        AssertFinished(game);
        game.Relaunch();
        AssertFinished(game);
    }

    [Fact]
    public void A_relaunch_after_any_step_resumes_at_the_last_milestone()
    {
        using var game = TestGame.InYard();

        // The last step is left out because following it ends the tutorial, and then there is no
        // lesson left to read after the relaunch.
        foreach (var step in Enum.GetValues<TutorialStates>()[..^1])
        {
            game.Player.FollowLessonsUntil(step).FollowLesson();
            game.Relaunch();

            // Tested from the latest milestone down, as a step from CollectItem on would pass the
            // second comparison too. Finishing ControlMovement resumes at GoToDigZone, but
            // finishing only ControlRotation starts over.
            Assert.Equal(
                step >= CollectItem ? GoToSellStation : step >= ControlMovement ? GoToDigZone : ControlRotation,
                game.Player.ReadLesson());
            Assert.Equal(step < CollectItem, IsDrawn(game, MarkerModels.DigCross));
            Assert.Null(game.Host.Scene.Find<Collectable>());
        }

        game.Player.FinishTutorial();
        AssertFinished(game);
    }

    /// <summary>
    /// Money and finds decide where a stored step resumes. UpgradeShovel with 1000 goes back only
    /// to OpenShopStation, but with 0 it goes back to GoToDigZone; SellItem with a find in the
    /// backpack needs no new dig and resumes at OpenSellStation.
    /// </summary>
    [Theory]
    [InlineData(GoToSellStation, 1000, false, GoToDigZone)]
    [InlineData(SellItem, 0, true, OpenSellStation)]
    [InlineData(CloseSellStation, 1000, false, GoToShopStation)]
    [InlineData(UpgradeShovel, 1000, false, OpenShopStation)]
    [InlineData(UpgradeShovel, 0, false, GoToDigZone)]
    [InlineData(CloseShopStation, 0, false, FinishTutorial)]
    public void A_stored_step_that_is_a_dead_end_resumes_where_play_can_go_on(
        TutorialStates stored, int money, bool hasFind, TutorialStates resumed)
    {
        using var game = TestGame.InYard(
            save => (hasFind ? save.WithFinds("LuckyCoin", 1) : save).WithMoney(money).Tutorial.CurrentState = stored);

        Assert.Equal(resumed, game.Player.ReadLesson());
        game.Player.FinishTutorial();
        Assert.True(game.Save.Tutorial.IsCompleted);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_fooling_about_between_the_steps_strands_it(int seed)
    {
        using var game = TestGame.InYard(launch: new() { Seed = seed });
        var (fool, dice, digs) = (new RandomPlayer(game, seed), new Dice(seed), 0);
        TerrainDigExecutor.OnDig.Add((_, _, _, _) => digs++);

        // The fooling starts the moment a step is done, so that it also falls before the next is presented.
        var isStepFresh = true;
        Tutorial.OnFinishTutorialStep.Add(_ => isStepFresh = true);
        // A pass either tries the lesson once or, when a step has just been finished, fools about.
        // The limit of 1000 passes turns a stranded tutorial into a failure that names the place
        // and step, instead of an endless loop.
        for (var tries = 0; Tutorial.IsActive; tries++)
        {
            Assert.True(tries < 1000, $"Stranded at {game.Player.Position} in {Tutorial.State.State}.");
            if (!isStepFresh)
            {
                game.Player.TryLesson();
                continue;
            }

            // Cleared before the moves, because the fooling may itself finish a step; the handler
            // then sets the flag again and that step gets its own round.
            isStepFresh = false;
            for (var moves = dice.Next(0, 40); moves > 0 && Tutorial.IsActive; moves--)
                fool.FoolAbout();
        }

        Assert.Equal(3, digs);
        Assert.Equal(1, game.Save.Shop.Shovels.Levels[0]);
    }

    [Theory]
    [InlineData(-7, 2.5f, 0, 330)]
    [InlineData(0.13f, 0.37f, 0, 330)]
    [InlineData(-9.6f, 0, 0, 180)] // against the plot's wall: every heading but into the rock
    [InlineData(9.6f, -9.6f, 270, 360)]
    public void Hammering_digs_three_times_and_the_pit_can_be_walked_out_of(float x, float z, int firstYaw, int lastYaw)
    {
        using var game = AtLesson(StartDigging);
        var digs = new List<Vector3>();
        TerrainDigExecutor.OnDig.Add((_, _, hit, _) => digs.Add(hit));
        game.Player.WalkTo(new Vector3(x, 0, z)).LookDown();

        // Far more presses than the three digs that may land, so the surplus shows that the rest
        // dig nothing. After the first dig every tenth press aims again, half a unit below the
        // last hit, since the ground there has sunk.
        for (var presses = 0; presses < 150; presses++)
        {
            if (digs.Count > 0 && presses % 10 == 0)
                game.Player.LookAt(digs[^1] + Vectors.Down / 2);
            game.Player.PressAction();
        }

        Assert.Equal(3, digs.Count);
        // Both ends are included: 0 to 330 tries twelve headings, 270 to 360 tries four. Each pass
        // walks back into the pit first, as the one before ended outside it.
        for (var yaw = firstYaw; yaw <= lastYaw; yaw += 30)
        {
            game.Player.TryWalkTo(digs[^1], within: 0.1f);
            game.WaitUntil(() => game.Player.IsStanding, "the player stands in the dip");
            // Proves that the player really is down in the pit; without it the check after the
            // walk could pass on level ground.
            Assert.InRange(game.Player.Position.Y, -2, -0.7f);
            game.Player.Face(yaw, 0).Walk(Vector2.UnitY, 1.5f);
            Assert.True(game.Player.Position.Y > -0.05f, $"Stuck at {game.Player.Position}, heading {yaw}.");
        }
    }

    [Theory]
    [InlineData(-7, 2.5f, -7, 2.5f)]
    [InlineData(-7, 2.5f, 6, -6)]
    [InlineData(9.8f, -9.8f, -9.8f, -9.8f)]
    public void The_find_comes_free_within_reach_wherever_the_digs_were(float firstX, float firstZ, float lastX, float lastZ)
    {
        using var game = AtLesson(StartDigging);

        // The middle spot is the first drawn in by a fifth, so (-7, 2.5) gives (-5.6, 2). The last
        // may be close by or right across the yard.
        Vector3[] spots = [new(firstX, 0, firstZ), new(firstX * 0.8f, 0, firstZ * 0.8f), new(lastX, 0, lastZ)];
        // The player stands 1.5 units from the spot on the side of the yard's centre, which keeps
        // it off the edge when the spot is in a corner.
        foreach (var spot in spots)
            game.Player.WalkTo(Vectors.MoveTowards(spot, Vector3.Zero, 1.5f)).LookAt(spot).Dig();
        game.WaitUntil(() => !game.Find<Collectable>().IsBuried, "the find comes free");
        game.Player.Collect(game.Find<Collectable>());

        Assert.Equal(GoToSellStation, Tutorial.State.State);
    }

    [Fact]
    public void A_ring_that_the_player_already_stands_in_counts_once_its_step_comes()
    {
        using var game = AtLesson(StartDigging);
        // The walk back to the ring happens while CollectItem is still the lesson, so the player
        // is inside before the step that asks for it begins.
        game.Player.WalkTo(MiniGames.Sell).PressAction().FollowLessonsUntil(CollectItem).WalkTo(MiniGames.Sell);
        Assert.Equal(CollectItem, game.Player.Lesson);

        game.Find<Collectable>().Collect();
        // Two spells of waiting for two steps: CollectItem ends, then GoToSellStation has to be
        // met without the player moving.
        game.WaitOut(2 * (TutorialSteps.Pause + Tutorial.ShortDelay));

        Assert.Equal(OpenSellStation, game.Player.Lesson);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void The_hole_frames_its_control_on_the_screen_through_a_resize(int width, int height)
    {
        using var game = TestGame.InYard();
        var controls = new[] { (ControlMovement, Keys.Move), (StartDigging, Keys.Action), (CloseSellStation, Keys.Back) };

        foreach (var (step, key) in controls)
        {
            // Back to a common size before each step, or the second and third controls would be
            // reached at the final size and see no resize.
            game.Host.Display.Size = new(1280, 720);
            game.Player.FollowLessonsUntil(step);
            game.Host.Display.Size = new(width, height);
            game.Step();

            var control = game.Host.Touches.ControlAt(game.Host.Touches.Locate(key)!.Value)!;
            // A joystick is measured by its ring rather than its rectangle, and for the same
            // reason it is excused from the containment check below.
            var centre = control is VariableJoystick stick ? stick.RingCentre : control.Rect.ScreenArea.Centre;
            var hole = game.Find<TutorialTouchWindow>().Hole;
            Assert.InRange(Vector2.Distance(centre, hole.Centre), 0, 1);
            Assert.True(hole.Min.X >= 0 && hole.Min.Y >= 0 && hole.Max.X <= width && hole.Max.Y <= height, $"{hole} at {step}");
            if (control is not VariableJoystick)
                Assert.True(hole.Contains(control.Rect.ScreenArea.Min) && hole.Contains(control.Rect.ScreenArea.Max));
        }
    }

    [Fact]
    public void The_words_by_the_action_button_wait_until_it_has_something_to_do()
    {
        using var game = AtLesson(StartDigging);

        // Keeps the heading but levels the view, so that the action button has no ground in front
        // of it to dig.
        game.Player.Face(game.Player.Yaw, 0);
        game.Player.Glance();
        Assert.False(game.Shows("Tutorial_StartDigging_TutorialText"));

        game.Player.LookDown();
        game.Player.Glance();
        Assert.True(game.Shows("Tutorial_StartDigging_TutorialText"));
    }

    private static TestGame AtLesson(TutorialStates step)
    {
        var game = TestGame.InYard();
        game.Player.FollowLessonsUntil(step);
        return game;
    }

    [Fact]
    public void The_first_hole_after_the_tutorial_has_a_rope()
    {
        using var game = TestGame.InYard();
        game.Player.FinishTutorial().WalkTo(YardLayout.SellStall.At(0, 0, 3)).WalkTo(YardLayout.FirstDig);

        game.Player.DigDownTo(3).RideUp();

        Assert.True(game.Player.Position.Y > -0.1f);
    }

    /// <summary>
    /// Goes by what the scene contains, not by what the camera sees: a marker out of view still
    /// counts as drawn.
    /// </summary>
    private static bool IsDrawn(TestGame game, Mesh mesh) =>
        game.Host.Scene.All<MeshView>().ToArray().Any(view => view.Mesh == mesh);

    private static void AssertFinished(TestGame game)
    {
        Assert.Equal((false, true), (Tutorial.IsActive, game.Save.Tutorial.IsCompleted));
        // One shovel upgrade bought and 10 money left over, whichever way the tutorial was played
        // or resumed.
        Assert.Equal((1, 10), (game.Save.Shop.Shovels.Levels[0], game.Save.Resources.Money));
        Assert.All([Keys.Back, Keys.Jump, Keys.Move, Keys.Look], key => Assert.True(game.Player.CanPress(key), key));
        Assert.Null(game.Player.Lesson);
        Assert.False(IsDrawn(game, MarkerModels.DigCross) || IsDrawn(game, MarkerModels.WalkRing));
        Assert.NotNull(game.Host.Scene.Find<RopeGenerator>());
    }
}
