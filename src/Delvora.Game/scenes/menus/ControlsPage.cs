/*
 * Builds the card of controls as a grid of two columns and four rows, with a reminder about saving
 * at the foot. Each cell pairs drawn key caps with a localized label. Caps draws a run of single
 * keys from the Keys lists, and NamedCap draws one wide cap whose name is itself localized.
 */
using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Game.Scenes;

/// <summary>What the pause menu shows while no popup is open: the keys, and a word about saving.</summary>
public static class ControlsPage
{
    private const float CellWidth = 304;
    private const float CellHeight = 58;
    private const float CapHeight = 34;
    private const float Gap = 10;

    public static UiRect Build()
    {
        var header = new Text(Theme.Outlined(32));
        return WindowPanel(PauseScreen.Page, header).With(new LocalizedText(header, "Controls_Header")).With(
            Picture(Place.Top(0, -50, 390, 130), Icons.Logo),
            Cell(0, 0, "Controls_Walk", Caps([.. Keys.Move.Select(letter => $"{letter}")])),
            Cell(0, 1, "Controls_Look", NamedCap("Controls_MouseKey")),
            Cell(0, 2, "Controls_Lock", Cap(0, 60).With(Label(Place.Fill(0, 0, 0, 3), new Text(Theme.Heading(16), "Tab")))),
            Cell(0, 3, "Controls_Jump", NamedCap("Controls_SpaceKey")),
            Cell(1, 0, "Controls_Action", Caps([Keys.Action])),
            Cell(1, 1, "Controls_AutoDig", Caps([Keys.AutoDig])),
            Cell(1, 2, "Controls_Tools", Caps(Keys.Tools)),
            Cell(1, 3, "Controls_Models", Caps(Keys.Slots)),
            Picture(Place.BottomLeft(40, 38, 52, 52), Icons.Bulb),
            Label(Place.BottomLeft(104, 30, 540, 68), Theme.Caption(19, TextAlign.Left), "Pause_SaveReminder"));
    }

    /// <summary>
    /// Columns 0 and 1 are centred 157 to the left and right of the middle, which leaves the gap of
    /// 10 between them. Rows step down by 68, so row 3 starts at -398.
    /// </summary>
    private static UiRect Cell(int column, int row, string key, UiRect caps)
    {
        var place = Place.Top((column - 0.5f) * (CellWidth + Gap), -194 - row * (CellHeight + Gap), CellWidth, CellHeight);
        // The label begins 12 past the caps, which themselves begin 12 in. Caps 136 wide put it at
        // 160, so the caps passed in need a fixed width.
        return Picture(place, Theme.Well).With(
            new UiRect(Place.Fill(12, 0, 0, 0)) { caps },
            Label(Place.Fill(caps.SizeDelta.X + 24, 4, 10, 4), Theme.Heading(18, TextAlign.Left), key));
    }

    /// <summary>
    /// Caps step by 34 but are 31 wide, which leaves 3 between neighbours.
    /// </summary>
    private static UiRect Caps(IReadOnlyList<string> keys) => new(Place.Left(0, 0, keys.Count * CapHeight, CapHeight))
    {
        keys.Select((key, i) =>
            Cap(i * CapHeight, CapHeight - 3).With(Label(Place.Fill(0, 0, 0, 3), new Text(Theme.Heading(16), key)))),
    };

    private static UiRect NamedCap(string key) => Cap(0, 88).With(Label(Place.Fill(4, 0, 4, 3), Theme.Heading(16), key));

    private static UiRect Cap(float x, float width) => Picture(Place.Left(x, 0, width, CapHeight), Theme.KeyCap);
}
