/*
 * Builds the notice window on its own layer and gives NoticeBoard the header, the explanation, the
 * list of files and the dismiss button. The board sits on the layer beside a canvas group that
 * starts hidden.
 */
using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Game.Scenes;

/// <summary>The window in which trouble with the player's files is told.</summary>
public static class NoticeScreen
{
    public static SceneObject Build()
    {
        var (header, explanation) = (new Text(Theme.Outlined(30)), new Text(Theme.Body(23, TextAlign.Left)));
        var (files, dismissText, dismiss) = (new Text(Theme.Caption(18)), new Text(Theme.Outlined(26)), new Button());
        // The board gets the button but not its caption, which has a LocalizedText of its own; the
        // other three texts have no words until they are set.
        var board = new NoticeBoard(header, explanation, files, dismiss);
        return Layer("Notices", CanvasOrder.Notices).With(CanvasGroup.Hidden(), board).With(
            Dimmer(),
            WindowPanel(Place.Centre(0, 0, 680, 390), header, Theme.Red, ribbonWidth: 440).With(
                Picture(Place.TopLeft(40, -80, 110, 110), Icons.Warning),
                Label(Place.Fill(174, 58, 36, 174), explanation),
                Picture(Place.BottomRow(126, 38, 40), Theme.Well).With(Label(Place.Fill(4), files)),
                Buttons.Labelled(Place.Bottom(0, 38, 240, 68), dismiss, Theme.Green, dismissText)
                    .With(new LocalizedText(dismissText, "GotIt"))
                    .WithKey(Keys.Accept)));
    }
}
