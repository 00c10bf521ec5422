namespace Delvora.Game.Scenes;

// SHELL
public sealed class ControlsScreen
{
    /// <summary>A swipe this long, in canvas units, turns the view by the look sensitivity.</summary>
    public const float LookPadRadius = 400;

    public ControlsScreen(GameSettings settings)
    {
        var (padKnob, knob) = (new UiRect(Place.Centre(0, 0, 0, 0)), Widgets.Picture(Place.Centre(0, 0, 60, 60), Theme.Chunky(Theme.Cream, Theme.Round)));
        var padRing = new UiRect(Place.Centre(0, 0, 2 * LookPadRadius, 2 * LookPadRadius)) { padKnob };
        var ring = Widgets.Picture(Place.BottomLeft(50, 50, 150, 150), Glyphs.Chevrons).With(knob);
        LookPad = new(padRing, padKnob, JoystickType.Swipe) { Shortcuts = [Keys.Look] };
        MoveJoystick = new(ring, knob, JoystickType.Floating) { Shortcuts = [Keys.Move] };

        var (back, icon, label, prompt) = (new Image(Theme.Chunky(Theme.Orange, Theme.Round)), new Image(Icons.Hand), new Text(Theme.Outlined(20)), new Text(Theme.Outlined(22)));
        var face = new UiRect(Place.Fill(), back) { new UiRect(Place.Fill(28), icon), new UiRect(Place.BottomRow(0, 40), label) };
        var jump = new Button();
        var cursor = Widgets.Picture(Place.Centre(0, 0, 20, 20), Glyphs.Crosshair).With(new UiRect(Place.Centre(0, -50, 600, 34), prompt));
        var stick = new UiRect(Place.BottomLeft(0, 0, 320, 300), MoveJoystick) { ring };
        Overlay = new(jump, cursor, prompt, stick);
        Widgets.Layer("Controls", CanvasOrder.Controls).Off().With(Overlay).With(
            new UiRect(Place.Fill(), LookPad) { padRing },
            stick,
            cursor,
            new UiRect(Place.BottomRight(-40, 50, 140, 140), new InteractionView(back, face, icon, label, LookPad, settings.Stamina)) { face }.WithKey(Keys.Action),
            Buttons.Round(Place.BottomRight(-200, 36, 88, 88), jump, Theme.Blue, Glyphs.Jump).WithKey(Keys.Jump));
    }

    public ControlUI Overlay { get; }
    public VariableJoystick MoveJoystick { get; }
    public VariableJoystick LookPad { get; }
}
