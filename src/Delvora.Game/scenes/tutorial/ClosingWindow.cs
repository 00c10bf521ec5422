/*
 * Builds the window on a hidden root that fills the screen, with the ribboned sheet over a dimmer,
 * and returns the LessonWindow that runs it.
 */
using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Game.Scenes;

/// <summary>The window that ends the tutorial: a word of praise, and four things worth knowing.</summary>
public static class ClosingWindow
{
    /// <summary>
    /// Row n starts 118 + 80 * n below the sheet's top. The fourth ends at 358 + 72 = 430 of 550,
    /// which leaves 120 for the button; a fifth would run into it.
    /// </summary>
    private const float FirstTip = 118;
    private const float TipHeight = 72;
    private const float TipGap = 8;

    private static readonly (Sprite Icon, string Key)[] Tips =
    [
        (Icons.Gem, "Tutorial_Tip_Deeper"),
        (Icons.Rope, "Tutorial_Tip_Rope"),
        (Icons.Snack, "Tutorial_Tip_Stamina"),
        (Icons.Scroll, "Tutorial_Tip_Saving"),
    ];

    public static LessonWindow Build()
    {
        var (header, description) = (new Text(Theme.Outlined(32)), new Text(Theme.Heading(21)));
        var (ok, okText) = (new Button(), new Text(Theme.Outlined(26)));
        var button = Buttons.Labelled(Place.Bottom(0, 34, 280, 68), ok, Theme.Green, okText).WithKey(Keys.Accept);
        var window = new LessonWindow(header, description, button, okText);
        // The window takes the button when it is made, so the click can only be joined up
        // afterwards.
        ok.Clicked.Add(window.OnOKButtonClick);
        var sheet = WindowPanel(Place.Centre(0, -20, 740, 550), header, ribbonWidth: 460)
            .With(new FitWithin(10))
            .With(Label(Place.TopRow(52, 58, 36), description), button)
            .With([.. Tips.Select(Tip)]);
        // The dimmer comes before the sheet so that it is drawn behind it.
        return new UiRect(Place.Fill(), CanvasGroup.Hidden()) { Dimmer(), sheet }.Add(window);
    }

    private static SceneObject Tip((Sprite Icon, string Key) tip, int row) =>
        Picture(Place.TopRow(FirstTip + row * (TipHeight + TipGap), TipHeight, 32), Theme.Well).With(
            Picture(Place.Left(12, 0, 54, 54), tip.Icon),
            Label(Place.Fill(80, 6, 14, 6), Theme.Body(19, TextAlign.Left), tip.Key));
}
