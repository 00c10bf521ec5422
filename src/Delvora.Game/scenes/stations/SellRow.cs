/*
 * Builds one row in three steps: sprites for the rarities, a view that gathers them with the
 * widgets, and a layout that places those same widgets. The component added last holds that view,
 * so what it changes there shows in the row.
 */
namespace Delvora.Game.Scenes;

/// <summary>A row of the sell window, in the colour of its find's rarity.</summary>
public static class SellRow
{
    private const float Height = 94;
    /// <summary>
    /// Clears the icon tile, which spans 20 to 100, by 12.
    /// </summary>
    private const float TextLeft = 112;
    private const float TextWidth = 410;

    public static SellProductObject Build(CollectableRarityColorsSO colors)
    {
        // Both sprite arrays below keep this order, that of the enum's values, so one index picks
        // a matching slab and tile.
        var tints = Array.ConvertAll(Enum.GetValues<CollectableRarity>(), colors.GetColor);
        var view = new SellRowView(
            Background: new(), RarityBackgrounds: Array.ConvertAll(tints, Slab),
            IconBackground: new(), RarityIconBackgrounds: Array.ConvertAll(tints, Tile),
            RarityColorImage: new(new PanelSprite(Color.White, Theme.Round)),
            Name: new(Theme.Heading(21, TextAlign.Left)), Desc: new(Theme.Caption(14, TextAlign.Left)), Icon: new(),
            PriceText: new(Theme.Heading(15, TextAlign.Left)), Have: new(Theme.Heading(15, TextAlign.Left)),
            SellButton: new(), SellPrice: new(Theme.Outlined(20)));

        // The description runs from 32 to 65 below the top, just where the small pictures begin
        // (94 - 7 - 22 = 65), so a change to Height or to either size makes them overlap or part.
        var row = new UiRect(Place.TopRow(0, Height), view.Background)
        {
            new UiRect(Place.Left(8, 0, 6, Height - 26), view.RarityColorImage),
            new UiRect(Place.Left(20, 0, 80, 80), view.IconBackground) { new UiRect(Place.Fill(2), view.Icon) },
            Widgets.Label(Place.TopLeft(TextLeft, -7, TextWidth, 26), view.Name),
            Widgets.Label(Place.TopLeft(TextLeft, -32, TextWidth, 33), view.Desc),
            Widgets.Picture(Place.BottomLeft(TextLeft, 7, 22, 22), Icons.Backpack),
            Widgets.Label(Place.BottomLeft(TextLeft + 27, 8, 125, 20), view.Have),
            Widgets.Picture(Place.BottomLeft(TextLeft + 156, 7, 22, 22), Icons.Coin),
            Widgets.Label(Place.BottomLeft(TextLeft + 183, 8, 160, 20), view.PriceText),
            Buttons.Labelled(Place.Right(-12, 0, 200, 64), view.SellButton, Theme.Green, view.SellPrice),
        };
        return row.Add(new SellProductObject(view, colors));
    }

    /// <summary>
    /// A changed copy, which leaves the shared card as it is; only three tenths of the rarity's
    /// colour goes into the lower fill, to keep it muted behind the text.
    /// </summary>
    private static Sprite Slab(Color rarity) => Theme.Card with
    {
        FillBottom = Color.Lerp(Theme.Card.Fill, rarity, 0.3f),
        Border = Color.Lerp(rarity, Theme.Ink, 0.2f),
        Shadow = 0,
    };

    private static Sprite Tile(Color rarity) => new PanelSprite(rarity.Lighter(0.55f), 14)
    {
        FillBottom = rarity,
        Border = Color.Lerp(rarity, Theme.Ink, 0.4f),
        BorderWidth = 2,
    };
}
