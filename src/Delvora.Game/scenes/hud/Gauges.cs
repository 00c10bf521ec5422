/*
 * Builds the money read-out and the stamina, backpack and drill bars. Gauge makes the common body
 * of a bar and passes out a GaugeView of its live parts; each bar's method then adds its hidden
 * texts and the panel component that drives them. GaugeColumn, which sits on the money read-out,
 * closes the gap when a bar is hidden.
 */
namespace Delvora.Game.Scenes;

/// <summary>The money read-out and the three bars under it: each an icon that overlaps a rounded groove.</summary>
public static class Gauges
{
    private const float LowStamina = 0.15f;
    private const float NearlyFull = 0.85f;
    private const string Endless = "∞";

    /// <summary>
    /// The icon spans -2 to 52 from the left and the groove starts at 30, which makes the overlap;
    /// the words start at 56, clear of the icon.
    /// </summary>
    private static readonly Place IconPlace = Place.Left(-2, 0, 54, 54);
    private static readonly Place Groove = Place.Fill(30, 6, 0, 6);
    private static readonly Place Words = Place.Fill(56, 10, 12, 10);
    private static readonly Place Tag = Place.Right(-12, 0, 40, 34);
    private static readonly PanelSprite GoldRim = new(Color.Clear, Theme.Round) { Border = Theme.Gold, BorderWidth = 4 };

    public static IEnumerable<SceneObject> Build(GameSettings settings)
    {
        // Listed from the top down, since GaugeColumn takes its slots from the bars' places in
        // this order: -74, -126, -178. With stamina hidden, the backpack moves up to -74 and the
        // drill to -126. The bars must be complete by then, as the column looks up their groups
        // and canvases when it is made.
        UiRect[] bars = [Stamina(), Backpack(settings), Drill()];
        return [Money().With(new GaugeColumn(bars)), .. bars];
    }

    private static UiRect Money()
    {
        var amount = new Text(Theme.Outlined(28) with { Color = Theme.Gold.Lighter(0.45f) });
        var coin = new Image(Icons.Coin);
        return new(HudLayout.Money, new ResourcePanel(ResourceTypes.Money, coin, amount))
        {
            Widgets.Picture(Place.Fill(30, 4, 0, 4), Theme.Track),
            Widgets.Label(Place.Fill(58, 6, 14, 6), amount),
            new UiRect(IconPlace, coin),
        };
    }

    private static UiRect Stamina()
    {
        var gauge = Gauge(HudLayout.Stamina, Icons.Stamina, Theme.Green, out var view);
        return gauge.With(new StaminaPanel(view, new(HiddenText(gauge, Words, 17), "Stamina_Warning", LowStamina), Boost(gauge)));
    }

    private static UiRect Backpack(GameSettings settings)
    {
        var rim = new Image(GoldRim) { Enabled = false };
        var gauge = Gauge(HudLayout.Backpack, Icons.Backpack, Theme.Orange, out var view, rim);
        var warning = new GaugeWarning(HiddenText(gauge, Words, 17), "Backpack_Warning", NearlyFull);
        // The place reaches 44 units past the bar's right edge and is 40 wide, so the factor
        // stands beside the bar, not on it.
        var factor = HiddenText(gauge, Place.Right(44, 0, 40, 34), 24, $"×{settings.Ads.ExtraBackpackSize}");
        factor.Color = Theme.Gold;
        // Only the index of each backpack is used, so a picture's position in the array is its
        // model number: three backpacks give models 0, 1 and 2.
        Sprite[] models = [.. settings.Backpacks.Backpacks.Select((_, model) => GearModels.Backpack(model).Portrait)];
        // The reading shares its spot with the warning, so it is given the warning's text and the
        // endless badge and hides while either shows.
        return gauge.With(
            new BackpackPanel(view, warning, models, Icons.BackpackInfinite, rim, factor),
            new BackpackReading(HiddenText(gauge, Words, 16), warning.Text, view.UnlimitedBadge));
    }

    private static UiRect Drill()
    {
        // This bar is hidden through its canvas, which starts disabled; GaugeColumn skips a
        // disabled canvas just as it does a group with zero alpha.
        var canvas = new Canvas { Enabled = false };
        var gauge = Gauge(HudLayout.DrillStamina, Icons.Battery, Theme.Blue, out var view);
        return gauge.With(canvas, new DrillStaminaUI(canvas, view, new(0, 1), Boost(gauge)));
    }

    /// <summary>
    /// Later children are drawn over earlier ones: the endless bar covers the normal one, and the
    /// icon lies over both. The rim goes inside the bar, over its filling.
    /// </summary>
    private static UiRect Gauge(Place place, Sprite icon, Color color, out GaugeView view, Image? rim = null)
    {
        var unlimited = Widgets.Bar(Groove, new(Theme.Filling(Theme.Gold)))
            .With(Widgets.Label(Place.Centre(8, 1, 60, 44), new Text(Theme.Outlined(36), Endless)))
            .Off();
        view = new(new(), new(icon), new(Theme.Filling(color)) { FillAmount = 0 }, unlimited);
        var bar = Widgets.Bar(Groove, view.Filler);
        if (rim is not null)
            bar.Add(new UiRect(Place.Fill(), rim));
        return new(place, view.Group) { bar, unlimited, new UiRect(IconPlace, view.Icon) };
    }

    private static BoostView Boost(UiRect gauge) => new(HiddenText(gauge, Tag, 30, Endless), HiddenText(gauge, Words, 20));

    /// <summary>
    /// Adds the label to the gauge as well as returning its text, so a caller need only keep the
    /// text and enable it when there is something to say. Labels added this way lie over the icon
    /// and the bars.
    /// </summary>
    private static Text HiddenText(UiRect gauge, Place place, float size, string value = "")
    {
        var text = new Text(Theme.Outlined(size), value) { Enabled = false };
        gauge.Add(Widgets.Label(place, text));
        return text;
    }
}
