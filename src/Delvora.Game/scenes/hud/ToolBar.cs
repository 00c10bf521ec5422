/*
 * Builds the four tool buttons and the picker of lamps and bombs, and hands each set to the
 * component that runs it: ToolsInventoryUI for the bar, ToolsContextInventoryUI for the picker.
 * Both sets are made of the same square tiles, and each tile carries a test that tells whether its
 * tool or slot is held. The tools' test looks through the scene's handlers, while the slots' test
 * asks the picker.
 */
namespace Delvora.Game.Scenes;

/// <summary>The row of tools along the bottom of the screen, and the picker that opens above it.</summary>
public static class ToolBar
{
    private const float Gap = 10;

    private static readonly PanelSprite Plain = Theme.Chunky(Theme.Sand, 16);
    private static readonly PanelSprite Held = Theme.Chunky(Theme.Gold, 16) with { Border = Theme.Cream, BorderWidth = 4 };

    public static UiRect Build(Catalogue catalogue)
    {
        var buttons = new ToolButtons(new(), new(), new(), new());
        var charge = new Text(Theme.Outlined(16, TextAlign.Right));
        var group = CanvasGroup.Hidden();

        // The picker is inside the bar's group, so that a station's screen hides them both.
        return new(Place.Fill(), group, new ToolsInventoryUI(group, buttons, charge))
        {
            new UiRect(HudLayout.ToolBar, new StackLayout(StackDirection.Right, Gap), new TallPlace(HudLayout.TallToolBar))
            {
                // The order here sets both the place in the row and the key, and Keys.Tools needs
                // at least four entries or the build fails.
                Tool(buttons.Shovel, HandObjectsTypes.Shovel, Icons.Shovel, Keys.Tools[0]),
                Tool(buttons.Drill, HandObjectsTypes.Drill, Icons.Drill, Keys.Tools[1]).With(Corner(charge)),
                Tool(buttons.Lamp, HandObjectsTypes.Lamp, Icons.Lamp, Keys.Tools[2]),
                Tool(buttons.Bomb, HandObjectsTypes.Bomb, Icons.Bomb, Keys.Tools[3]),
            },
            Picker(catalogue.In(ShopCategories.Lamps), catalogue.In(ShopCategories.Bombs)),
        };
    }

    private static UiRect Tool(Button button, HandObjectsTypes type, Sprite icon, string key) =>
        ChosenLook.Add(Tile(HudLayout.ToolBar, button, Plain, new(icon), 9), Held, () => IsHeld(type)).WithKey(key);

    private static UiRect Picker(GoodData[] lamps, GoodData[] bombs)
    {
        // Lamps and bombs take turns in the same slots, so there are as many as the longer list
        // needs: 3 lamps and 5 bombs make five slots.
        var count = Math.Max(lamps.Length, bombs.Length);
        var slots = new PickerSlots(
            Several(() => new Button()),
            Several(() => new Image()),
            Several(() => new Text(Theme.Outlined(20, TextAlign.Right))));
        var group = CanvasGroup.Hidden();
        var picker = new ToolsContextInventoryUI(group, slots, lamps, bombs);
        var row = new UiRect(
            HudLayout.ToolPicker, group, picker, new StackLayout(StackDirection.Right, Gap), new TallPlace(HudLayout.TallToolPicker));
        // Each pass has its own slot variable, so the held test below keeps asking about its own
        // tile after the loop has ended.
        foreach (var slot in Enumerable.Range(0, count))
        {
            var tile = Tile(HudLayout.ToolPicker, slots.Buttons[slot], Plain, slots.Icons[slot], 5);
            row.Add(ChosenLook.Add(tile, Held, () => picker.IsHeld(slot)).With(Corner(slots.Amounts[slot])));
            // Slots beyond the end of the key list still get a tile, but no key.
            if (slot < Keys.Slots.Count)
                tile.WithKey(Keys.Slots[slot]);
        }

        return row;

        T[] Several<T>(Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];
    }

    /// <summary>
    /// The tile's side is the height of its row, so a change to the row's place in HudLayout
    /// resizes the tiles with it.
    /// </summary>
    private static UiRect Tile(Place row, Button button, PanelSprite look, Image icon, float margin)
    {
        var tile = Buttons.Custom(Place.Centre(0, 0, row.Size.Y, row.Size.Y), button, look, new UiRect(Place.Fill(margin), icon));
        tile.GetInChildren<ButtonLook>().First().Disabled = Theme.Vacant;
        return tile;
    }

    private static UiRect Corner(Text figure) => Widgets.Label(Place.TopRight(0, 9, 64, 24), figure);

    /// <summary>
    /// Searches the current scene on each call; the first handler of the type decides, and with
    /// none in the scene the tool counts as not held.
    /// </summary>
    private static bool IsHeld(HandObjectsTypes type)
    {
        foreach (var handler in Host.Current.Scene.All<ToolHandler>())
        {
            if (handler.Type == type)
                return handler.IsHeld;
        }

        return false;
    }
}
