/*
 * Builds the dialog and returns its ConfirmationWindow component, through whose Owner the caller
 * puts the whole tree on a layer. The texts are created without words, and the window receives
 * them along with both buttons.
 */
using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Game.Scenes;

/// <summary>The yes-or-no dialog, closed until it is asked.</summary>
public static class ConfirmationScreen
{
    public static ConfirmationWindow Build()
    {
        var (header, question) = (new Text(Theme.Outlined(32)), new Text(Theme.Body(26)));
        var (yes, yesText) = (new Button(), new Text(Theme.Outlined(28)));
        var (no, noText) = (new Button(), new Text(Theme.Outlined(28)));
        var background = new Image { Enabled = false, TakesTouches = true };
        var panel = WindowPanel(Place.Centre(0, 0, 600, 310), header).Off().With(
            Label(Place.Fill(44, 54, 44, 124), question),
            Buttons.Labelled(Place.Bottom(-122, 40, 220, 72), no, Theme.Red, noText, Glyphs.Close).WithKey(Keys.Back),
            Buttons.Labelled(Place.Bottom(122, 40, 220, 72), yes, Theme.Green, yesText, Glyphs.Check).WithKey(Keys.Accept));
        var window = new ConfirmationWindow(background, panel, header, question, yes, yesText, no, noText);
        // The window stands on the full-size parent, outside the panel that starts switched off.
        // The touch-taking background is on that parent too, and starts disabled.
        new UiRect(Place.Fill(), background, window).Add(panel);
        return window;
    }
}
