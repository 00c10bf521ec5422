using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Game.Scenes;

/// <summary>The game's own ads, for a machine with no ad network: a strip at the top, and cards that cover the game.</summary>
public static class HouseAdScreens
{
    public static readonly IReadOnlyList<HouseAd> All =
    [
        new("Snacks", Icons.Snack, Theme.Orange),
        new("Tools", Icons.Shovel, Theme.Blue),
        new("Buyer", Icons.Chest, Theme.Green),
        new("Bombs", Icons.Bomb, Theme.Red),
        new("Lamps", Icons.Lamp, Theme.Purple),
    ];

    /// <summary>How far down from the top of the screen the banner reaches.</summary>
    public const float BannerReach = BannerDrop + BannerHeight;

    private const float BannerDrop = 4, BannerHeight = 32;

    public static HouseAds Network() => new(Banner, Card);

    /// <summary>
    /// The slim strip at the top of the screen. It takes no touches, and the title pictures hide it. It is drawn over the
    /// markers, so they duck under it rather than vanish behind it.
    /// </summary>
    public static UiRect Banner()
    {
        var (icon, slogan) = (new Image(), new Text(new(15, Theme.Cream)));
        return Layer("Ad banner", CanvasOrder.Banner).With(new AdBanner(icon, slogan, All)).With(
            Picture(Place.Top(0, -BannerDrop, 420, BannerHeight), Theme.Glass with { Radius = 10 }).With(new PointerObstacle(ScreenEdge.Top)).With(
                new UiRect(Place.Left(8, 0, 26, 26), icon),
                Label(Place.Fill(40, 6, 74, 6), slogan),
                Mark(Place.Right(-7, 0, 62, 18))));
    }

    /// <summary>
    /// A house ad that covers the whole game until it is closed. <paramref name="onClosed"/> is told whether it was a rewarded
    /// card that had been watched to its end.
    /// </summary>
    public static UiRect Card(int turn, bool isRewarded, Action<bool> onClosed)
    {
        var layer = Layer("Ad card", CanvasOrder.Ads);
        var sheet = Sheet(Place.Centre(0, -10, 780, 500)).With(new PopIn(0.92f)).With(Poster(All[turn % All.Count]));
        var (close, accept) = (new Button(), new Button());
        var acceptText = new Text(Theme.Outlined(24));
        var countdown = isRewarded ? AddCountdown(sheet, accept, acceptText) : null;
        if (!isRewarded)
            acceptText.Value = Localization.Get("Ad_Close");

        close.Clicked.Add(Close);
        accept.Clicked.Add(Close);
        return layer.With(
            Dimmer(0.85f),
            sheet.With(
                Buttons.Round(Place.TopRight(20, 20, 64, 64), close, Theme.Red, Glyphs.Close).WithKey(Keys.Back),
                Buttons.Labelled(ButtonPlace(isRewarded), accept, Theme.Green, acceptText).WithKey(Keys.Accept)));

        void Close()
        {
            Feedback.Tap();
            layer.Active = false;
            layer.Destroy();
            onClosed(countdown is { IsOver: true });
        }
    }

    private static Place ButtonPlace(bool isRewarded) =>
        isRewarded ? Place.BottomRight(-28, 36, 260, 66) : Place.Bottom(0, 36, 340, 66);

    private static UiRect Poster(HouseAd ad)
    {
        var rays = Picture(Place.Left(14, 0, 300, 300), Glyphs.Sunburst, Color.White.WithAlpha(0.35f));
        var icon = Picture(Place.Left(74, 0, 180, 180), ad.Icon);
        var paint = Theme.Chunky(ad.Color, 20) with { Lip = 0, Shadow = 0, FillBottom = ad.Color.Darker(0.18f) };
        return Picture(Place.TopRow(22, 350, 22), paint).With(new PosterMotion(rays, icon)).With(
            rays,
            icon,
            Mark(Place.TopLeft(14, -14, 86, 26)),
            Label(Place.Fill(330, 44, 40, 270), new Text(Theme.Outlined(24, TextAlign.Left), ad.Sponsor) { Color = Theme.Gold }),
            Label(Place.Fill(330, 84, 28, 112), new Text(Theme.Outlined(42, TextAlign.Left), ad.Slogan)),
            Picture(Place.Fill(326, 250, 24, 26), Theme.Glass with { Radius = 14 }).With(
                Label(Place.Fill(16, 6, 16, 6), new Text(new(18, Theme.Cream, FontWeight.SemiBold), ad.SmallPrint))));
    }

    private static RewardCountdown AddCountdown(UiRect sheet, Button claim, Text claimText)
    {
        var (progress, hint) = (new Image(Theme.Filling(Theme.Gold)), new Text(Theme.Caption(18, TextAlign.Left)));
        var countdown = new RewardCountdown(progress, hint, claim, claimText);
        sheet.With(countdown).With(
            Label(Place.BottomLeft(32, 74, 440, 28), hint),
            Bar(Place.BottomLeft(28, 40, 444, 28), progress));
        return countdown;
    }

    /// <summary>The tag that marks an ad as one.</summary>
    private static UiRect Mark(Place place) => Picture(place, new PanelSprite(Theme.Gold, 6))
        .With(Label(Place.Fill(4, 0, 4, 0), Theme.Heading(place.Size.Y * 0.6f), "Ad_Mark"));
}
