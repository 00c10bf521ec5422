/*
 * Builds the whole pause layer and returns the PauseUI that runs it. One PauseLabels collects the
 * texts of the entries, the settings and the about page, and one PauseMenuView holds the buttons
 * that the entries and the about page place. The controls are added before the two popups, all at
 * the same place, so an open popup lies over them. Most pieces carry a second place for tall
 * windows, where the entries go above the page instead of beside it.
 */
using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Game.Scenes;

/// <summary>The pause menu: its entries on the left, and on the right the controls, or the popup that covers them.</summary>
public static class PauseScreen
{
    private const float Height = 570;
    private const float PageWidth = 680;
    private const float PanelWidth = 420;
    private const float PageGap = 36;

    // The entry of the open popup leans 50 to the right, and still ends inside the panel's rim.
    private const float EntryWidth = 300;
    private const float EntryHeight = 60;

    // The two small entries at the foot share the width of one.
    private const float PairGap = 8;
    /// <summary>
    /// (300 - 8) / 2 gives each small entry 146.
    /// </summary>
    private const float PairWidth = (EntryWidth - PairGap) / 2;
    /// <summary>
    /// (146 + 8) / 2 = 77 is how far each centre stands from the middle, so the outer edges line up
    /// with the full-width entries.
    /// </summary>
    private const float PairOffset = (PairWidth + PairGap) / 2;

    private const float FitMargin = 10;

    // Stacked in a tall window, the entries stand at the top of the screen: their ribbon stays under the ad banner.
    private const float TallHeadroom = HouseAdScreens.BannerReach + RibbonRise;

    /// <summary>Where the card of controls and both popups stand: beside the entries, or under them in a tall window.</summary>
    public static readonly Place Page = Place.Right(0, 0, PageWidth, Height);

    /// <summary>
    /// Used in place of Page in a tall window; there the page sits at the foot of the box, with the
    /// entries above it.
    /// </summary>
    public static readonly Place TallPage = Place.Bottom(0, 0, PageWidth, Height);

    public static PauseUI Build(LinkSettings links)
    {
        var labels = new PauseLabels();
        // The view must carry the same labels as the rest of the menu, since AboutPage and Entries
        // add theirs through it.
        var view = new PauseMenuView { Labels = labels, SaveDoneMessage = SaveDone(labels), LeaderboardButton = Leaderboard() };
        var (settingsButton, aboutButton) = (new Button(), new Button());
        var settingsWindow = SettingsPage.Build(labels, out var settings);
        var aboutWindow = AboutPage.Build(view);
        // The same two buttons are later placed by Entries, so clicks on those entries reach the
        // popups.
        var popups = new PausePopups(settingsButton, settingsWindow, aboutButton, aboutWindow);
        var confirmation = ConfirmationScreen.Build();

        var layer = Layer("Pause", CanvasOrder.Pause);
        // Takes the canvas and raycaster from the layer, so the layer has to exist first. The
        // labels of Entries are added only afterwards, so the constructor must not count on a full
        // set.
        var menu = new PauseUI(layer.Get<Canvas>()!, layer.Get<Raycaster>()!, view, popups, settings, confirmation, links);
        // The box is 420 + 36 + 680 = 1136 wide beside the entries. In a tall window it holds two
        // heights of 570, the gap and the headroom. The leaderboard button and the confirmation
        // are added to the layer outside the box, so its fitting leaves them alone, and the
        // confirmation comes last to lie over the menu.
        layer.With(CanvasGroup.Hidden(), menu).With(
            Dimmer(0.72f),
            new UiRect(
                Place.Centre(0, -14, PanelWidth + PageGap + PageWidth, Height),
                new TallPlace(Place.Centre(0, 0, PageWidth, 2 * Height + PageGap + TallHeadroom)),
                new FitWithin(FitMargin))
            {
                ControlsPage.Build().With(new TallPlace(TallPage)),
                settingsWindow.With(new TallPlace(TallPage)),
                aboutWindow.With(new TallPlace(TallPage)),
                Entries(view, settingsButton, aboutButton),
                Buttons.Round(Place.TopRight(20, 22, 64, 64), view.ContinueButtonShort, Theme.Red, Glyphs.Close)
                    .With(new TallPlace(Place.TopRight(20, 22 - TallHeadroom, 64, 64))),
            },
            view.LeaderboardButton.Owner,
            confirmation.Owner);
        return menu;
    }

    /// <summary>
    /// Takes the popup buttons as arguments because they belong to PausePopups; the other buttons
    /// come from the view.
    /// </summary>
    private static UiRect Entries(PauseMenuView view, Button settings, Button about)
    {
        var header = view.Labels.Add("Pause_Header", new(Theme.Outlined(32)));
        return WindowPanel(Place.Left(0, 0, PanelWidth, Height), header, ribbonWidth: 240)
            .With(new TallPlace(Place.Top(0, -TallHeadroom, PanelWidth, Height))).With(
            Entry(Place.Top(0, -54, EntryWidth, 72), view.ContinueButton, Theme.Green, "Pause_Continue", Glyphs.Play, 28)
                .WithKey(Keys.Back),
            Entry(Row(0), view.SaveButton, Theme.Blue, "Pause_Save", Glyphs.Save),
            view.SaveDoneMessage,
            Entry(Row(1), settings, Theme.Orange, "Pause_Settings", Glyphs.Gear),
            Entry(Row(2), about, Theme.Orange, "Menu_Main_AboutGame", Glyphs.Info),
            Entry(Row(3), view.StuckButton, Theme.Purple, "Pause_ImStucked", Glyphs.Lifebuoy),
            Entry(Row(4), view.ExitButton, Theme.Red, "Pause_Exit", Glyphs.Exit),
            Entry(Place.Bottom(-PairOffset, 26, PairWidth, 50), view.RateButton, Theme.Wood, "Pause_RateUs", Glyphs.Star, 18),
            Entry(Place.Bottom(PairOffset, 26, PairWidth, 50), view.FeedbackButton, Theme.Wood, "Pause_Feedback", Glyphs.Mail, 18));

        UiRect Entry(Place place, Button button, Color color, string key, Sprite icon, float size = 24) =>
            Buttons.Labelled(place, button, color, view.Labels.Add(key, new(Theme.Outlined(size))), icon);
    }

    /// <summary>
    /// Rows step down by 68 from -150, so the last of the five, index 4, spans -422 to -482. The
    /// small pair begins at -494 in the panel of 570, which leaves 12 between; a sixth row would
    /// run into it.
    /// </summary>
    private static Place Row(int index) => Place.Top(0, -150 - index * (EntryHeight + 8), EntryWidth, EntryHeight);

    /// <summary>
    /// Stands exactly where the save entry is, at row 0, and starts switched off, so that it can
    /// take the entry's place once shown.
    /// </summary>
    private static UiRect SaveDone(PauseLabels labels) => Picture(Row(0), Theme.Well).Off().With(
        Picture(Place.Left(16, 0, 30, 30), Glyphs.Check, Theme.Green.Darker(0.2f)),
        Label(Place.Fill(56, 4, 14, 4), labels.Add("Pause_SaveDone", new(Theme.Heading(22)))));

    /// <summary>
    /// Returns the component instead of the rect; Build reaches the rect through Owner.
    /// </summary>
    private static LeaderboardButton Leaderboard()
    {
        var (group, button) = (CanvasGroup.Hidden(), new Button());
        var (text, tip) = (new Text(Theme.Outlined(18)), new Text(Theme.Outlined(14)));
        return Buttons.Labelled(Place.BottomRight(-16, 10, 200, 46), button, Theme.Gold, text, Glyphs.Podium)
            .With(group)
            .With(Label(Place.Left(-230, 0, 220, 30), tip))
            .Add(new LeaderboardButton(group, button, text, tip));
    }
}
