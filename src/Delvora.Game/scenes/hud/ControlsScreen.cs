/*
 * Builds the layer of controls once, in the constructor, and keeps the parts that other code needs
 * as properties. The look pad comes first because the look hint and the action button are both
 * built on it. The jump button, cursor, prompt and stick go to ControlUI, which sits on the layer
 * itself. The layer starts switched off and is not kept in a property, so Overlay is the way to
 * reach it.
 */
namespace Delvora.Game.Scenes;

/// <summary>The controls over the world: look pad, move joystick, crosshair, jump button and action button.</summary>
public sealed class ControlsScreen
{
    // In canvas units. One frame's swipe is cut off at this length, so it is far longer than any flick.
    private const float LookPadRadius = 2000;

    private static readonly PanelSprite Ring =
        new(Theme.Ink.WithAlpha(0.34f), Theme.Round) { Border = Theme.Cream.WithAlpha(0.75f), BorderWidth = 3 };

    public ControlsScreen(GameSettings settings)
    {
        // The pad's knob has no size and its ring no picture, so a swipe shows nothing; they only
        // give the joystick its measures. The ring is 4000 units across, twice the radius.
        var padKnob = new UiRect(Place.Centre(0, 0, 0, 0));
        var padRing = new UiRect(Place.Centre(0, 0, 2 * LookPadRadius, 2 * LookPadRadius)) { padKnob };
        LookPad = new(padRing, padKnob, JoystickType.Swipe) { Shortcuts = [Keys.Look] };

        var knob = Widgets.Picture(Place.Centre(0, 0, 64, 64), Theme.Chunky(Theme.Cream, Theme.Round) with { Lip = 4 });
        JoystickRing = Widgets.Picture(Place.BottomLeft(48, 52, 148, 148), Ring)
            .With(new PointerObstacle(ScreenEdge.Bottom))
            .With(Widgets.Picture(Place.Fill(8), Glyphs.Chevrons, Theme.Cream.WithAlpha(0.8f)))
            .With(Buttons.KeyBadge(Keys.Move), knob);
        // The ring doubles as the joystick's background. At rest it ends 196 units from the left
        // and 200 from the bottom, inside the 300 by 240 area that holds the stick.
        MoveJoystick = new(JoystickRing, knob, JoystickType.Floating) { Shortcuts = [Keys.Move], HandleRange = 0.6f };
        var stick = new UiRect(HudLayout.MoveJoystick, MoveJoystick) { JoystickRing };

        var prompt = new Text(Theme.Outlined(17) with { Color = Theme.Cream });
        var cursor = new UiRect(Place.Fill())
        {
            Widgets.Picture(Place.Centre(0, -1, 32, 32), Glyphs.Crosshair, Theme.Ink.WithAlpha(0.6f)),
            Widgets.Picture(Place.Centre(0, 0, 30, 30), Glyphs.Crosshair),
            Widgets.Label(HudLayout.Prompt, prompt).With(new TallPlace(HudLayout.TallPrompt)),
            LookHint.Build(LookPad),
        };

        var jump = new Button();
        ActionButton = ActionButtonLook.Build(LookPad, settings.Stamina);
        Overlay = new(jump, cursor, prompt, stick);
        // The look pad fills the screen, so it is added first and the stick and buttons lie over
        // it; added last, it would cover them.
        Widgets.Layer("Controls", CanvasOrder.Controls).Off().With(Overlay).With(
            new UiRect(Place.Fill(), LookPad) { padRing },
            stick,
            cursor,
            ActionButton,
            Buttons.Round(HudLayout.Jump, jump, Theme.Blue, Glyphs.Jump).WithKey(Keys.Jump)
                .With(new PointerObstacle(ScreenEdge.Bottom)));
    }

    public ControlUI Overlay { get; }
    public VariableJoystick MoveJoystick { get; }
    public VariableJoystick LookPad { get; }
    public UiRect JoystickRing { get; }
    public UiRect ActionButton { get; }
}
