/*
 * Builds two full-screen layers over the same backdrop: the loading screen, run by InitUI, and the
 * agreement, run by AgreementUI. Start-up gets both, while the game scene gets only the loading
 * screen, switched off. The isGameScene flag is handed to InitUI, and the layout is the same
 * either way.
 */
using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Game.Scenes;

/// <summary>What the player sees before the game: the agreement and the loading screen, on the same title picture.</summary>
public static class LoadingScreens
{
    /// <summary>
    /// Passed to AgreementUI when the accept button is clicked; the screen has no button that sends
    /// another answer.
    /// </summary>
    private const int Accepted = 1;

    // The loading screen comes first so that its tips are drawn before the agreement can let a later launch through.
    public static SceneObject ForStartup(StartupSettings settings) =>
        new("Start-up screens") { Loading(settings, isGameScene: false), Agreement() };

    /// <summary>Switched off: the game controller switches it on.</summary>
    public static SceneObject ForGame(StartupSettings settings) => Loading(settings, isGameScene: true).Off();

    /// <summary>
    /// InitUI receives the tip and the filler, which start without words and at zero, while the
    /// caption on the bar is localized on its own.
    /// </summary>
    private static UiRect Loading(StartupSettings settings, bool isGameScene)
    {
        var tip = new Text(Theme.Body(23, TextAlign.Left));
        var filler = new Image(Theme.Filling(Theme.Gold)) { FillAmount = 0 };
        return Layer("Loading", CanvasOrder.Loading).With(new InitUI(isGameScene, settings, tip, filler)).With(
            Backdrop(),
            Picture(Place.Centre(0, 200, 630, 210), Icons.Logo),
            Picture(Place.Bottom(0, 130, 640, 124), Theme.Paper with { Radius = 24, BorderWidth = 4 }).With(
                Picture(Place.Left(20, 0, 66, 66), Icons.Bulb),
                Label(Place.Fill(100, 12, 26, 12), tip)),
            Bar(Place.Bottom(0, 68, 640, 42), filler).With(Label(Place.Fill(6), Theme.Outlined(20), "Init_Loading")));
    }

    /// <summary>
    /// The panel is built first because AgreementUI takes it, along with the three texts that have
    /// no words yet.
    /// </summary>
    private static UiRect Agreement()
    {
        var (header, description) = (new Text(Theme.Outlined(32)), new Text(Theme.Body(23)));
        var (accept, acceptText) = (new Button(), new Text(Theme.Outlined(28)));
        var panel = new UiRect(Place.Fill())
        {
            Backdrop(),
            Picture(Place.Centre(0, 232, 510, 170), Icons.Logo),
            WindowPanel(Place.Centre(0, -100, 680, 396), header, ribbonWidth: 420).With(
                Label(Place.Fill(40, 54, 40, 124), description),
                Buttons.Labelled(Place.Bottom(0, 40, 380, 74), accept, Theme.Green, acceptText, Glyphs.Check)
                    .WithKey(Keys.Accept)),
        };
        var agreement = new AgreementUI(panel, header, description, acceptText);
        // AgreementUI is not given the button itself, so this handler is what connects a click, or
        // the accept key, to it.
        accept.Clicked.Add(() => agreement.OnFTUEButtonClick(Accepted));
        return Layer("Agreement", CanvasOrder.Loading).With(agreement).With(panel);
    }

    /// <summary>
    /// Takes touches over the whole screen, so that taps beside the window or the bar do not reach
    /// what lies beneath.
    /// </summary>
    private static UiRect Backdrop() => new(Place.Fill(), new Image(Icons.Backdrop) { TakesTouches = true });
}
