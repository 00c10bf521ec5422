/*
 * Photographs treasures and gear on a grid of 5 by 4 cells, each model beside its portrait, and
 * checks that both stand out from the brown wall behind them. Both tests hand their items to
 * ShootSheet, which compares a picture of the bare wall with one of the full sheet around each
 * spot. ModelSpot and PortraitSpot place the items and also choose the pixels to compare, so
 * layout and check stay in step.
 */
namespace Delvora.Desktop.Tests;

public sealed class ItemSheetTests
{
    private const int Columns = 5;
    private const int Rows = 4;
    private const float PixelsPerUnit = 180;
    private const float EyeDistance = 20;

    private static readonly Vector2 Cell = new(1280 / Columns, 720 / Rows);

    [Fact]
    public void Every_treasure_shows_against_earth_beside_its_portrait()
    {
        foreach (var (page, keys) in TreasureModels.Keys.Chunk(Columns * Rows).Index())
            ShootSheet($"treasures-{page + 1}", [.. keys.Select(Find)]);

        static GearModel Find(string key) => new(TreasureModels.Get(key), TreasureModels.Portrait(key));
    }

    [Fact]
    public void All_gear_shows_against_earth_beside_its_portrait()
    {
        (Func<int, GearModel> Model, int Count)[] lines =
        [
            (GearModels.Shovel, 4), (GearModels.Drill, 4), (GearModels.Hoover, 2),
            (GearModels.Backpack, 4), (GearModels.Lamp, 2), (GearModels.Bomb, 3),
        ];
        ShootSheet("gear", [.. lines.SelectMany(line => Enumerable.Range(0, line.Count).Select(line.Model))]);
    }

    private static void ShootSheet(string name, GearModel[] items)
    {
        using var stage = new Stage();
        // At distance 20, half the picture's height is 360 / 180 = 2 units, so the angle is 2 *
        // atan(0.1), about 11.4 degrees, and one unit at depth 0 covers 180 pixels.
        stage.Camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(360 / PixelsPerUnit / EyeDistance));
        stage.Aim(new(0, 0, -EyeDistance), Vector3.Zero);
        stage.Add(new MeshBuilder().Box(Color.Hex(0x7A5233), (0, 0, 2), (12, 8, 1)).Build());
        var bare = stage.Shoot();

        var portraits = Widgets.Layer("Portraits", 0);
        foreach (var (i, item) in items.Index())
        {
            var isLong = item.Mesh.Bounds.Size.Z > 1.6f * item.Mesh.Bounds.Size.X;
            var model = new MeshBuilder().Add(Assembled(item), turn: isLong ? (-35, -80, 35) : (0, 205, 0)).Fit(0.7f).Build();
            // A shadow on the wall would count as changed pixels, even where the model itself
            // blended in.
            stage.Add(model, ((ModelSpot(i) - new Vector2(640, 360)) / PixelsPerUnit).WithZ()).CastsShadow = false;
            var corner = PortraitSpot(i) - new Vector2(50);
            portraits.Add(Widgets.Picture(Place.BottomLeft(corner.X, corner.Y, 100, 100), item.Portrait));
        }

        stage.Add(portraits);
        var sheet = stage.Shoot(name);

        var spots = Enumerable.Range(0, items.Length).SelectMany(i => new[] { ModelSpot(i), PortraitSpot(i) });
        // Of the 90 by 90 = 8100 pixels around each spot, at least 300 must differ from the bare
        // wall.
        Assert.All(spots, spot => Assert.InRange(ChangedPixels((int)spot.X, (int)spot.Y), 300, int.MaxValue));

        int ChangedPixels(int centreX, int centreY) => Enumerable.Range(centreX - 45, 90).Sum(x =>
            Enumerable.Range(centreY - 45, 90).Count(y => Vector3.Distance(sheet[x, y].Rgb, bare[x, y].Rgb) > 0.15f));
    }

    private static Mesh Assembled(GearModel item) => item switch
    {
        DrillModel drill => new MeshBuilder().Add(drill.Mesh).Add(drill.Bit, drill.BitMount).Build(),
        LampModel lamp => new MeshBuilder().Add(lamp.Mesh).Add(lamp.Glass).Build(),
        _ => item.Mesh,
    };

    /// <summary>
    /// Measured from the bottom left: index 7 is column 2 in the second row from the top, so (2.3 *
    /// 256, 2.5 * 180) = (588.8, 450). An index of 20 or more would fall below the picture.
    /// </summary>
    private static Vector2 ModelSpot(int index) => new Vector2(index % Columns + 0.3f, Rows - index / Columns - 0.5f) * Cell;

    private static Vector2 PortraitSpot(int index) => ModelSpot(index) + new Vector2(Cell.X / 2, 0);
}
