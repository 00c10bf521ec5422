/*
 * Builds the about page from the labels and buttons that the pause menu's view already holds, so
 * the view must have its Labels set before Build is called. Each text is added to those labels
 * under its key, and the two links at the foot use the view's own buttons, which lets the menu
 * handle their clicks.
 */
using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Game.Scenes;

/// <summary>The pause menu's about popup.</summary>
public static class AboutPage
{
    public static UiRect Build(PauseMenuView view)
    {
        var labels = view.Labels;
        return WindowPanel(PauseScreen.Page, labels.Add("Menu_Main_AboutGame", new(Theme.Outlined(32)))).With(
            Picture(Place.Top(0, -50, 390, 130), Icons.Logo),
            Label(Place.TopRow(188, 130, 44), labels.Add("Menu_Main_AboutGameInfo", new(Theme.Body(22)))),
            Picture(Place.TopRow(332, 128, 30), Theme.Well).With(
                Label(Place.TopRow(14, 36, 16), labels.Add("Credits_Developers", new(Theme.Heading(22)))),
                Label(Place.TopRow(54, 28, 16), labels.Add("Credits_Ruvo", new(Theme.Caption(18)))),
                Label(Place.TopRow(84, 28, 16), labels.Add("Credits_Kesta", new(Theme.Caption(18))))),
            Link(-158, view.PrivacyButton, "Settings_Privacy", Glyphs.Shield),
            Link(158, view.TermsButton, "Settings_Terms", Glyphs.Document));

        // The links stand 316 apart and are 304 wide, which leaves 12 between them.
        UiRect Link(float x, Button button, string key, Sprite icon) =>
            Buttons.Labelled(Place.Bottom(x, 30, 304, 60), button, Theme.Blue, labels.Add(key, new(Theme.Outlined(21))), icon);
    }
}
