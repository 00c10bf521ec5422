/*
 * Checks what the player's aim does to the offered action, the cursors on screen and the look
 * events. A test builds a whole game with TestGame, turns or moves the player, then reads Offer
 * and Shows, or counts what the handlers received. The events are reached through their types
 * rather than the game object, so handlers are added once the game exists, just before the action
 * that should raise them.
 */
namespace Delvora.Game.Tests;

public sealed class LookProbeTests
{
    [Fact]
    public void Ground_is_announced_once_until_it_is_lost()
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(1, 0, 1)));
        var events = new List<string>();
        Vision.OnStartLookAtGround.Add(() => events.Add("found"));
        Vision.OnStopLookAtGround.Add(() => events.Add("lost"));

        game.Player.LookDown();
        Assert.True(game.Shows("Cursor_Earth") && game.Shows("Interaction_Dig"));
        game.Player.Face(0, -40);

        // The whole list is compared, so a second "found" while the same ground stays in view
        // fails as surely as a missing "lost".
        Assert.Equal(["found", "lost"], events);
        Assert.Equal(InteractionTypes.Empty, game.Player.Offer);
    }

    [Fact]
    public void The_button_names_the_ground_in_view_again_after_a_station()
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(1, 0, 1), pitch: 80));
        game.Find<ShopStation>().TryToEnterMiniGame();
        game.Player.WaitForTheStation();

        game.Player.Leave();

        Assert.True(game.Shows("Interaction_Dig"));
    }

    [Fact]
    public void The_lawn_outside_the_plot_cannot_be_dug()
    {
        using var game = TestGame.AfterTutorial();

        Assert.Equal(InteractionTypes.Empty, game.Player.LookDown().Offer);
        Assert.False(game.Shows("Cursor_Bedrock"));
    }

    [Fact]
    public void The_bedrock_at_the_end_of_a_tunnel_is_named_and_the_earth_beside_it_is_offered_again()
    {
        using var game = TestGame.AfterTutorial().InCave(new(8.8f, -9, 0), radius: 1.5f);

        game.Player.Face(90, 0);
        Assert.Equal((InteractionTypes.Empty, true), (game.Player.Offer, game.Shows("Cursor_Bedrock")));

        game.Player.LookDown();
        Assert.Equal((InteractionTypes.Dig, false), (game.Player.Offer, game.Shows("Cursor_Bedrock")));
    }

    /// <summary>
    /// A hundred frames of 0.01 s make one second and so ten casts; a single frame of 0.25 s spans
    /// two full tenths but still makes one.
    /// </summary>
    [Theory]
    [InlineData(100, 0.01f, 10)]
    [InlineData(1, 0.25f, 1)] // a long frame makes one cast, not several
    public void A_station_in_view_is_proposed_ten_times_a_second(int frames, float frameTime, int casts)
    {
        using var game = TestGame.AfterTutorial();
        game.Player.WalkTo(MiniGames.Stamina);
        var prompts = 0;
        // Added after the walk, so prompts raised on the way to the station are not counted.
        InteractionHandler.OnStartLookAtSomething.Add(_ => prompts++);

        game.Step(frames, frameTime);

        Assert.Equal(casts, prompts);
    }

    [Fact]
    public void A_tutorial_step_offers_the_ground_already_in_view_only_while_it_allows_digging()
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(1, 0, 1)));
        var interaction = game.Find<InteractionHandler>();
        // Step() without arguments allows no interaction at all: the offer stays empty, yet the
        // earth cursor still shows.
        interaction.OnStartTutorial(Step());
        Assert.Equal(InteractionTypes.Empty, game.Player.LookDown().Offer);
        Assert.True(game.Shows("Cursor_Earth"));

        interaction.OnUpdateTutorialState(Step(InteractionTypes.Dig));
        game.Player.Glance();

        Assert.Equal(InteractionTypes.Dig, game.Player.Offer);

        // A later step takes the spade out of the button, or the player could dig a pit with no way out.
        var digs = 0;
        TerrainDigExecutor.OnDig.Add((_, _, _, _) => digs++);
        interaction.OnUpdateTutorialState(Step(InteractionTypes.Collect));
        game.Player.PressAction();
        // One swing at the first shovel's speed: time enough for a dig begun by the press to be
        // reported before the count is read.
        game.WaitOut(ShovelInHand.SwingSeconds / game.Settings.Shovels[0].Speed[0]);

        Assert.Equal((InteractionTypes.Empty, 0), (game.Player.Offer, digs));

        static TutorialStateSetting Step(params InteractionTypes[] allowed) => new() { InteractionTypes = allowed };
    }
}
