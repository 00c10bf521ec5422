/*
 * Checks what the action button offers, what it reads, and what a press says when the action is
 * refused. Each test prepares a save, turns the player's view to something, and then compares the
 * offer with the label on the button. The answer to a press is read from the Thought, so the tests
 * first wait until the thoughts of the start have gone. Prepare and LookAt belong together: the
 * view relies on what was saved for the same Sight.
 */
namespace Delvora.Game.Tests;

public sealed class ActionButtonTests
{
    private static readonly Vector3 Stance = new(0, 0.05f, -2);
    private static readonly Vector3 Spot = new(-4, 0, -3);

    public enum Sight
    {
        FindWithNoRoom,
        GroundWhileTired,
        PlotWall,
    }

    /// <summary>
    /// Each entry holds the sight, the key of the label that stays on the button, and the key of
    /// the line that a press brings up. The keys go through Localization, so the tests do not
    /// depend on the wording.
    /// </summary>
    public static TheoryData<Sight, string, string> Refusals => new()
    {
        // A full backpack, and a find lying loose in view: the button offers to take nothing.
        { Sight.FindWithNoRoom, "Interaction_Collect", nameof(ThoughtTypes.OnFullBackpack) },

        // A game that starts with the arms worn out has never offered a dig to grey out.
        { Sight.GroundWhileTired, "Interaction_Dig", nameof(ThoughtTypes.OnEmptyStamina) },
        { Sight.PlotWall, "Interaction_Dig", "Cursor_Bedrock" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_action_keeps_its_label_greyed_out_and_a_press_says_why(Sight what, string label, string why)
    {
        using var game = TestGame.AfterTutorial(save => Prepare(save, what));
        LookAt(game, what);

        // The offer is empty although the button keeps its label, so the two have to be checked
        // apart.
        Assert.Equal(InteractionTypes.Empty, game.Player.Offer);
        Assert.Equal(Localization.Get(label), ButtonLabel(game));

        var thought = game.Find<Thought>();
        game.WaitUntil(() => thought.IsReady, "the thoughts of the start have gone");
        game.Player.PressAction();

        Assert.Equal(Localization.Get(why), thought.Line);
    }

    [Fact]
    public void After_a_relaunch_deep_down_the_drill_shows_what_it_does_at_the_floor_and_a_flat_battery_says_so()
    {
        using var game = TestGame.AfterTutorial(save => save.Rich().At(Spot).With(s => s.InfiniteStamina = true));
        game.WithoutNewFinds().Player.DigDownTo(3);
        // The order counts: the charge is emptied after the digging and then saved, so that the
        // relaunched game begins with a flat drill at the bottom of the shaft.
        game.Save.DrillStamina = 0;
        SaveSystem.Save(showMessageAboutSave: false);
        game.Relaunch();

        game.Player.TakeUp(HandObjectsTypes.Drill).LookDown().Glance();
        // Unlike the refusals above, a flat drill still offers the dig. Only the press tells the
        // player about the battery.
        Assert.Equal((InteractionTypes.Dig, Localization.Get("Interaction_Dig")), (game.Player.Offer, ButtonLabel(game)));

        var thought = game.Find<Thought>();
        game.WaitUntil(() => thought.IsReady, "the thoughts of the start have gone");
        game.Player.PressAction();

        Assert.Equal(Localization.Get(nameof(ThoughtTypes.OnEmptyDrillStamina)), thought.Line);
    }

    [Fact]
    public void Once_the_refused_action_is_out_of_view_the_button_stands_idle_again()
    {
        using var game = TestGame.AfterTutorial(save => Prepare(save, Sight.FindWithNoRoom));
        var thought = game.Find<Thought>();
        game.WaitUntil(() => thought.IsReady, "the thoughts of the start have gone");
        LookAt(game, Sight.FindWithNoRoom);
        // A negative pitch looks up, away from the find and the ground, so nothing is left to
        // refuse. The press that follows must then say nothing.
        game.Player.Face(0, -40).Glance();

        Assert.Equal((InteractionTypes.Empty, ""), (game.Player.Offer, ButtonLabel(game)));
        game.Player.PressAction();
        Assert.Equal("", thought.Line);
    }

    private static void Prepare(SaveData save, Sight what)
    {
        save.At(Stance);
        // The hundred boots fill the backpack, and the loose find is there to be refused. The plot
        // wall needs nothing saved, as LookAt carves its cave later.
        if (what == Sight.FindWithNoRoom)
            save.WithFinds("OldBoot", 100).WithFindAt(new(0, 0.3f, 0), 1, loose: true);
        else if (what == Sight.GroundWhileTired)
            save.WithStamina(0);
    }

    private static void LookAt(TestGame game, Sight what)
    {
        // The last case carves a cave close to the plot's edge and faces it, so that the wall and
        // not earth is in view.
        _ = what switch
        {
            Sight.FindWithNoRoom => game.Player.LookAt(game.Find<Collectable>()),
            Sight.GroundWhileTired => game.Player.LookDown(),
            _ => game.InCave(new(8.8f, -9, 0), radius: 1.5f).Player.Face(90, 0),
        };
        // Turning alone is not enough for the tests: the glance lets the game take in what is now
        // in view before the offer is read.
        game.Player.Glance();
    }

    /// <summary>
    /// The button also shows the name of its key, so the first text that differs from it is the
    /// label. An idle button gives an empty string.
    /// </summary>
    private static string ButtonLabel(TestGame game) =>
        game.Find<InteractionView>().Owner.GetInChildren<Text>().First(text => text.Value != Keys.Action).Value;
}
