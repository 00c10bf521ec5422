/*
 * Checks two controls by moving fingers and time by hand: how a touch field picks the finger it
 * reads, and how a description panel takes being reopened while it closes.
 */
using Delvora.Game.Spare;

namespace Delvora.Game.Tests;

public sealed class SpareControlsTests
{
    [Fact]
    public void A_touch_field_follows_its_own_finger_whatever_its_place_among_the_others()
    {
        using var test = new TestHost();
        var (field, touches) = (new FixedTouchField(), test.Host.Touches);
        test.Host.Scene.Add(Widgets.Layer("Screen", 0).With(new UiRect(Place.Fill(), field)));
        touches.Press(1, new(100, 100));
        touches.Press(2, new(500, 500));

        // The second finger rests, so following it would give zero; 110 - 100 and 95 - 100 make
        // the expected (10, -5).
        touches.Move(1, new(110, 95));
        test.Step();

        Assert.Equal(new(10, -5), field.TouchDist);
    }

    [Fact]
    public void A_description_shown_while_the_last_one_closes_gets_its_full_time()
    {
        using var game = TestGame.Launched();
        var panel = new SceneObject("Panel");
        var popup = new DescriptionPanelUI(panel, new(Theme.Body(12)));
        game.Host.Scene.Add(new SceneObject("Popup") { popup, panel });
        popup.ShowDescriptionPanel(default, "first");
        popup.HideImmediately();
        game.Wait(DescriptionPanelUI.PopTime - 0.05f);

        // Comes 0.05 seconds before the first closing ends. If that closing ran on, the panel
        // would be inactive at the next check, 0.1 seconds short of ShowTime.
        popup.ShowDescriptionPanel(default, "second");
        game.Wait(DescriptionPanelUI.ShowTime - 0.1f);
        Assert.Equal((true, Vector3.One), (panel.Active, panel.LocalScale));
        game.WaitOut(0.1f + DescriptionPanelUI.PopTime);
        Assert.False(panel.Active);
    }
}
