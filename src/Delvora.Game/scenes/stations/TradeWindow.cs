namespace Delvora.Game.Scenes;

/// <summary>The frame that the stall and the shop share: a window on the right, with its exit and a place for an offer.</summary>
public sealed class TradeWindow
{
    public const float Margin = 22;

    /// <summary>How far the content keeps from the window's top and bottom.</summary>
    public const float HeadRoom = 72, FootRoom = 92;

    private const float Height = 632;
    private const float FooterLift = 22;
    private const float ExitWidth = 160;

    // In a tall window it stands along the bottom, under the station, shrunk to fit across if need be.
    private const float TallLift = 16, FitMargin = 10;

    // The whole frame, shrinking toward its bottom edge.
    private static readonly Place OnItsFoot = new(Vector2.Zero, Vector2.One, new(0.5f, 0), Vector2.Zero, Vector2.Zero);

    public TradeWindow(string name, float width, Color ribbon, RewardedPlacementTypes placement)
    {
        Offer = OfferButton.Build(Place.BottomLeft(Margin, FooterLift - 2, 300, 64), placement);
        Sheet = Widgets.WindowPanel(Place.Fill(), Header, ribbon).With(
            Widgets.Label(Place.TopRow(42, 26, Margin), Description),
            Offer.Owner,
            Buttons.Labelled(FooterPlace(0, ExitWidth), ExitButton, Theme.Red, ExitText, Glyphs.Exit).WithKey(Keys.Back));

        // The faint dimmer keeps touches from the look pad underneath.
        var frame = new UiRect(Place.Right(-16, -28, width, Height), new TallPlace(Place.Bottom(0, TallLift, width, Height)))
        {
            new UiRect(OnItsFoot, new FitWithin(FitMargin)) { Sheet.With(new PopIn(0.92f)) },
        };
        Layer = Widgets.Layer(name, CanvasOrder.Stations).With(Widgets.Dimmer(0.08f), frame);
    }

    public static Place BesideExit => FooterPlace(ExitWidth + 10, 290);

    public UiRect Layer { get; }
    public UiRect Sheet { get; }
    public RewardedButtonPanel Offer { get; }
    public Text Header { get; } = new(Theme.Outlined(32));
    public Text Description { get; } = new(Theme.Caption(17));
    public Button ExitButton { get; } = new();
    public Text ExitText { get; } = new(Theme.Outlined(24));

    /// <summary>
    /// What stands in for an empty list: a picture on a sunburst, over a message. It comes and goes with the message's object.
    /// </summary>
    public static UiRect EmptyState(Text message, params ReadOnlySpan<SceneObject> picture) =>
        Widgets.Label(Place.Centre(0, -128, 600, 76), message).With(
            Widgets.Picture(Place.Centre(0, 176, 280, 280), Glyphs.Sunburst, Theme.Cream.Lighter(0.5f)).With(picture));

    private static Place FooterPlace(float inset, float width) => Place.BottomRight(-Margin - inset, FooterLift, width, 60);
}
