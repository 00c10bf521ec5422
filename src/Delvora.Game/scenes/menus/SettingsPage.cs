/*
 * Builds the settings page and passes back, through the out parameter, a PauseSettings with the
 * controls that the menu works on. The four switch rows are added to the page while PauseSettings
 * is being constructed, and the rows for sensitivity and quality follow. Every row is made by the
 * same local function, which also adds its caption to the shared labels.
 */
using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Game.Scenes;

/// <summary>The pause menu's settings popup.</summary>
public static class SettingsPage
{
    private const float Margin = 30;
    private const float SwitchTravel = 34;
    /// <summary>Seconds that a switch's handle takes to slide across.</summary>
    public const float SwitchTime = 0.12f;

    /// <summary>
    /// Matched to the quality buttons by position, so a new level needs both a key here and a
    /// button in Build.
    /// </summary>
    private static readonly string[] QualityKeys = ["Settings_QualityLow", "Settings_QualityNormal", "Settings_QualityHigh"];

    public static UiRect Build(PauseLabels labels, out PauseSettings settings)
    {
        var page = WindowPanel(PauseScreen.Page, labels.Add("Pause_Settings", new(Theme.Outlined(32))));
        // The handle is given to the slider and also placed inside the slider's rect below; it has
        // to be the same object in both.
        var handle = Picture(Place.Centre(0, 0, 42, 42), Theme.Chunky(Theme.Orange, Theme.Round) with { Lip = 4 });
        var slider = new Slider(SettingsData.MinSensivityLevel, SettingsData.MaxSensivityLevel, handle);
        var (level, filler) = (new Text(Theme.Heading(30)), new Image(Theme.Filling(Theme.Gold)));
        Button[] qualities = [new(), new(), new()];
        // The calls run in this order, and each both adds its row and returns its switch, so the
        // arguments must keep the order that PauseSettings expects.
        settings = new(
            AddSwitch(0, "Settings_Sound", Glyphs.Sound),
            AddSwitch(1, "Settings_Music", Glyphs.Music),
            AddSwitch(2, "Settings_Vibrate", Glyphs.Vibrate),
            AddSwitch(3, "Pause_DynamicJoystick", Glyphs.Joystick),
            slider, level, filler, qualities);

        // The last switch row ends at 240 + 54 = 294 and this one starts at 302. It ends at 410,
        // and the quality row follows at 418, so the step of 8 between rows is kept by hand.
        return page.With(
            Row(Place.TopRow(302, 108, Margin), "Settings_Sensivity", Glyphs.Mouse).With(
                new UiRect(Place.BottomLeft(40, 10, 490, 46), slider) { Bar(Place.Fill(-4, 11, -4, 11), filler), handle },
                Label(Place.BottomRight(-18, 10, 48, 46), level)),
            Row(Place.TopRow(418, 124, Margin), "Settings_Quality", Glyphs.Monitor).With(
                [.. qualities.Select((button, i) => Quality(i, button, labels.Add(QualityKeys[i], new(Theme.Outlined(22)))))]));

        UiRect Row(Place place, string key, Sprite icon) => Picture(place, Theme.Well).With(
            Picture(Place.TopLeft(18, -11, 32, 32), icon, Theme.Wood),
            Label(Place.TopLeft(64, -7, 440, 40), labels.Add(key, new(Theme.Heading(22, TextAlign.Left)))));

        // Rows are 54 high and step by 62, so indexes 0 to 3 start at 54, 116, 178 and 240.
        SwitchButton AddSwitch(int index, string key, Sprite icon)
        {
            var row = Row(Place.TopRow(54 + index * 62, 54, Margin), key, icon);
            page.Add(row);
            return Switch(row);
        }
    }

    // The whole row takes the tap.
    private static SwitchButton Switch(UiRect row)
    {
        var (groove, knob) = (new Image(), new Image());
        row.Add(new UiRect(Place.Right(-16, 0, 78, 40), groove) { new UiRect(Place.Centre(-SwitchTravel, 0, 32, 32), knob) });
        var (off, on) = (Look(Theme.Stone, Theme.Cream), Look(Theme.Green, Color.White));
        // The Toggle is added to the row first, as the argument, and SwitchButton then joins it
        // there with the two images and both looks.
        return row.Add(new SwitchButton(row.Add(new Toggle()), groove, knob, off, on, SwitchTime));
    }

    /// <summary>
    /// One look per state: the border and the knob's lower shade are darkened from the given
    /// colours, so a state needs only two colours.
    /// </summary>
    private static SwitchLook Look(Color groove, Color knob) => new(
        new PanelSprite(groove, Theme.Round) { Border = groove.Darker(0.35f), BorderWidth = 2 },
        new PanelSprite(knob, Theme.Round) { FillBottom = knob.Darker(0.1f), Shadow = 4 });

    /// <summary>
    /// Buttons stand at -198, 0 and 198 for indexes 0 to 2, 10 apart at a width of 188. The
    /// arithmetic centres exactly three.
    /// </summary>
    private static UiRect Quality(int index, Button button, Text label)
    {
        var rect = Buttons.Labelled(Place.Bottom((index - 1) * 198, 14, 188, 56), button, Theme.Wood, label);
        // Single throws unless the button has exactly one ButtonLook, so adding another inside it
        // would break the page.
        rect.GetInChildren<ButtonLook>().Single().Chosen = Theme.Chunky(Theme.Green) with { Lip = 3 };
        return rect;
    }
}
