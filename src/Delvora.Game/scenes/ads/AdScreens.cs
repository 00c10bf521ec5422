/*
 * Assembles the widgets shown around ads and hands their groups, texts and buttons to the
 * components that run them. Offers and ShovelBoost return pieces for the game screen to place,
 * while Break and NotReadyPopup each make a layer of their own. The countdown and the break start
 * hidden, and their components hold what is needed to reveal them.
 */
using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Game.Scenes;

/// <summary>What the game itself shows around ads: the offers, the fast shovel's countdown, the break and the apology.</summary>
public static class AdScreens
{
    private const float OfferHeight = 54;
    private const float OfferSpacing = 4;

    public static UiRect Offers(AdsSettings settings)
    {
        var group = new CanvasGroup();
        // The stack must exist before the offers, because Offer adds each one to it while the
        // arguments below are evaluated, so their order there is their order in the stack. Four
        // offers of 54 and three gaps of 4 take 228 of the 230 units the place is high, which
        // leaves no room for a fifth.
        var stack = new UiRect(HudLayout.Offers, group, new StackLayout(StackDirection.Down, OfferSpacing));
        return stack.With(new RewardedButtonsGroup(
            settings,
            group,
            Offer(RewardedPlacementTypes.InfiniteStamina),
            Offer(RewardedPlacementTypes.ExtraBackpackSize),
            Offer(RewardedPlacementTypes.ExtraShovelPower),
            Offer(RewardedPlacementTypes.InfiniteDrillStamina)));

        RewardedButtonPanel Offer(RewardedPlacementTypes placement)
        {
            var panel = OfferButton.Build(Place.Top(0, 0, HudLayout.Offers.Size.X, OfferHeight), placement);
            // Single throws unless the offer holds exactly one button.
            panel.Owner.GetInChildren<Button>().Single().Owner.Add(new PointerObstacle(ScreenEdge.Left));
            stack.Add(panel.Owner);
            return panel;
        }
    }

    public static UiRect ShovelBoost()
    {
        var (group, timeLeft) = (CanvasGroup.Hidden(), new Text(Theme.Outlined(22)));
        return Picture(HudLayout.ShovelBoost, Theme.Glass with { Border = Theme.Purple, BorderWidth = 3 })
            .With(group, new ExtraShovelTimerPanel(group, timeLeft))
            .With(
                Picture(Place.Left(8, 0, 34, 34), Icons.Shovel),
                Picture(Place.Left(36, 0, 26, 26), Icons.Stamina),
                Label(Place.Fill(64, 4, 10, 4), timeLeft));
    }

    public static UiRect Break()
    {
        var (header, description) = (new Text(Theme.Outlined(32)), new Text(Theme.Body(23, TextAlign.Left)));
        // The Back key also resumes, besides the Accept key given to the labelled button below.
        var (resume, resumeText) = (new Button { Shortcuts = [Keys.Back] }, new Text(Theme.Outlined(28)));
        resume.Clicked.Add(static () => Feedback.Tap());
        var layer = Layer("Ad pause", CanvasOrder.AdPause);
        var (canvas, raycaster, group) = (layer.Get<Canvas>()!, layer.Get<Raycaster>()!, CanvasGroup.Hidden());
        // With canvas and raycaster off, the full-screen dimmer neither draws nor catches touches
        // until the break begins.
        canvas.Enabled = raycaster.Enabled = false;
        return layer.With(group, new AdPause(canvas, raycaster, group, header, description, resumeText, resume)).With(
            Dimmer(),
            WindowPanel(Place.Centre(0, 0, 660, 380), header).With(
                Picture(Place.TopLeft(26, -48, 210, 210), Glyphs.Sunburst, Theme.Gold.WithAlpha(0.55f)).With(
                    Picture(Place.Centre(0, 4, 132, 132), Icons.Coffee)),
                Label(Place.Fill(250, 58, 36, 130), description),
                Buttons.Labelled(Place.Bottom(0, 40, 320, 72), resume, Theme.Green, resumeText, Icons.Video)
                    .WithKey(Keys.Accept)));
    }

    /// <summary>
    /// Each call builds a new layer; the startup scene passes this method itself to AdsSystem,
    /// which can so make the popup when it needs it.
    /// </summary>
    public static Canvas NotReadyPopup() => Layer("No ad", CanvasOrder.Notices).With(
        Picture(Place.Centre(0, 100, 520, 84), Theme.Paper with { Radius = 22, BorderWidth = 4 }).With(new PopIn()).With(
            Picture(Place.Left(20, 0, 52, 52), Icons.Video),
            Label(Place.Fill(84, 10, 20, 10), new Text(Theme.Body(22))))).Get<Canvas>()!;
}
