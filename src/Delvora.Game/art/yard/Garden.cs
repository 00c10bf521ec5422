/*
 * Lays out the yard as placements, each a prop with a spot and a scale. Props and GroundCover
 * build their whole list when called, while PlotWeeds is an iterator that works as it is read.
 * Positions are set by hand here, taken from YardLayout and from classes such as PicketFence and
 * StonePath, or scattered with Dice. Each scattering has a Dice of its own, so a change in how
 * many numbers one draws does not disturb the others.
 */
namespace Delvora.Game.Art;

/// <summary>The planting plan of everything inside the fence.</summary>
internal static class Garden
{
    /// <summary>
    /// A lamp's position serves its post and the two strings of bunting that meet at its hook, so
    /// moving it here moves all three.
    /// </summary>
    private static readonly Vector3 WestLamp = new(-13.4f, 0, 13.6f);
    private static readonly Vector3 EastLamp = new(14.6f, 0, 12.2f);

    /// <summary>
    /// A bush's index picks its kind, i % 3, so one inserted in the middle changes the kind of
    /// those after it.
    /// </summary>
    private static readonly (float X, float Z, float Yaw)[] Bushes =
    [
        (-17.7f, 12, 90), (-12.4f, 17.7f, 0), (-4.4f, 17.9f, 0), (6.2f, 17.7f, 0), (13.6f, 17.9f, 0), (17.7f, 11.5f, 90),
        (17.8f, -7, 90), (12, -13.8f, 0), (-10.5f, -13.8f, 0), (-17.5f, -13.4f, 40), (-17.8f, -6.6f, 90), (-17.8f, -1.4f, 90),
    ];

    /// <summary>Rows of flowers, each from one point to another.</summary>
    private static readonly (float X, float Z, float ToX, float ToZ, int Count)[] Beds =
    [
        (-2.6f, 16.1f, -0.9f, 16.1f, 3), (1.9f, 16.1f, 3.6f, 16.1f, 3), (-18.2f, 3, -18.2f, 5.4f, 4), (18.2f, 4.6f, 18.2f, 9, 5),
        (-15.5f, -14.2f, -12.5f, -14.2f, 4), (3, -14.3f, 9.5f, -14.3f, 6), (-17, -2.6f, -14.6f, -2.6f, 3),
        (-13.6f, 0.6f, -13.6f, 3, 3), (-13, 14.4f, -11.2f, 14.8f, 3), (5.6f, 14.5f, 7.5f, 14.5f, 3),
    ];

    /// <summary>
    /// The bunting runs as one chain from the snack stand to the charger. Its ends on buildings are
    /// given in the building's own frame and carried into the yard by At, so they follow when
    /// YardLayout moves the building.
    /// </summary>
    public static IEnumerable<Placement> Props() =>
    [
        new(HouseModel.Prop, YardLayout.House),
        new(PondModel.Bank, YardLayout.Pond),
        .. PicketFence.Panels(),
        .. PicketFence.Notices.Select(spot => new Placement(PicketFence.Notice, spot)),
        .. PlotEdging.Pieces(),
        new(TreeModels.Oak, -16.2f, 16.2f, 0, 1.25f),
        new(TreeModels.Cherry, 16.2f, 16, 40, 1.15f),
        new(TreeModels.Apple, 16, -11.8f, 0, 1.1f),
        new(WheelbarrowModel.Prop, 3.4f, 11.5f, 98),
        new(DirtPileModel.Prop, -3.1f, 11.45f, 180),
        new(DogHouseModel.Prop, -16.2f, -10, 62),
        new(VegetablePatchModel.Prop, -4.5f, -13.3f),
        new(WashingLineModel.Prop, 6.5f, -12.8f, 4),
        new(BenchModel.Prop, 15.4f, -7.6f, -12),
        new(PlantModels.Rock, 17.7f, 1.6f, 200, 1.2f),
        new(PlantModels.Rock, -14.4f, 16.8f, 30),
        new(PlantModels.Rock, -13, -12.4f, 100, 0.8f),
        .. Bushes.Select((bush, i) => new Placement(PlantModels.Bushes[i % 3], bush.X, bush.Z, bush.Yaw)),
        new(BuntingModel.LampPost, new(WestLamp, 0)),
        new(BuntingModel.LampPost, new(EastLamp, 0)),
        BuntingModel.Between(YardLayout.SnackStand.At(-1.3f, 2.75f, 0), BuntingModel.Hook(WestLamp)),
        BuntingModel.Between(BuntingModel.Hook(WestLamp), YardLayout.SellStall.At(1.45f, 3, -1.05f)),
        BuntingModel.Between(YardLayout.SellStall.At(-1.45f, 3, -1.05f), YardLayout.House.At(3.2f, 2.9f, 2.2f)),
        BuntingModel.Between(YardLayout.House.At(-3.2f, 2.9f, 2.2f), YardLayout.ToolShop.At(1.55f, 2.6f, 0)),
        BuntingModel.Between(YardLayout.ToolShop.At(-1.55f, 2.6f, 0), BuntingModel.Hook(EastLamp)),
        BuntingModel.Between(BuntingModel.Hook(EastLamp), YardLayout.Charger.At(0.85f, 2.65f, 0)),
    ];

    /// <summary>What is too low to throw a shadow worth drawing.</summary>
    public static IEnumerable<Placement> GroundCover() =>
        [.. StonePath.Pieces(), .. Flowers(new(1)), .. Weeds(new(2)), .. Verges(new(3))];

    /// <summary>What has escaped the mower on the plot itself.</summary>
    public static IEnumerable<Placement> PlotWeeds()
    {
        const int patches = 64;
        Prop[] flowers = [PlantModels.Daisy, PlantModels.Buttercup];
        // Made inside the iterator, so that each reading starts again from the same number.
        var dice = new Dice(4);
        for (var patch = 0; patch < patches; patch++)
        {
            var centre = dice.InUnitCube().Flat() * (YardLayout.PlotHalfWidth - 0.8f);
            for (var i = 0; i < 3; i++)
            {
                var at = centre + dice.InUnitCube().Flat() * 0.4f;
                // Patches 0 and 1 of each five hold a tuft and two flowers, the rest three tufts.
                // Patch 6 gives 6 % 5 = 1, so two buttercups.
                var kind = i > 0 && patch % 5 < flowers.Length ? flowers[patch % 5] : PlantModels.Tuft;
                yield return new(kind, at.X, at.Z, dice.Between(0, 360), dice.Between(0.6f, 1));
            }
        }
    }

    private static IEnumerable<Placement> Flowers(Dice dice) =>
        Beds.SelectMany((bed, row) => Enumerable.Range(0, bed.Count).Select(i =>
        {
            // Both ends of the row are planted: three flowers from -2.6 to -0.9 stand at -2.6,
            // -1.75 and -0.9 before the jitter. The divisor is Count - 1, so a bed needs at least
            // two. The vector's Y carries the yard's Z.
            var at = Vector2.Lerp(new(bed.X, bed.Z), new(bed.ToX, bed.ToZ), i / (bed.Count - 1f));
            var kind = PlantModels.Flowers[(row + i * 2) % PlantModels.Flowers.Length];
            return new Placement(kind, at.X + dice.Between(-0.15f, 0.15f), at.Y, dice.Between(0, 360), dice.Between(1, 1.3f));
        }));

    private static IEnumerable<Placement> Weeds(Dice dice)
    {
        const int patches = 260;
        var (min, max) = YardLayout.Fence;
        for (var patch = 0; patch < patches; patch++)
        {
            var centre = new Vector3(dice.Between(min.X, max.X), 0, dice.Between(min.Z, max.Z));
            var kind = patch % 8 == 0 ? PlantModels.Daisy : PlantModels.Tuft;
            for (var i = 0; i < 3; i++)
            {
                var at = centre + dice.InUnitCube().Flat() * 0.45f;
                // Yaw and scale are drawn only for a point that passes, so changing an obstacle
                // shifts the later draws too.
                if (IsOpenLawn(at))
                    yield return new(kind, at.X, at.Z, dice.Between(0, 360), dice.Between(0.7f, 1.2f));
            }
        }
    }

    /// <summary>Long grass that softens the path's straight edges.</summary>
    private static IEnumerable<Placement> Verges(Dice dice) => StonePath.Stretches
        .SelectMany(path => Enumerable.Range(0, (int)path.Length * 2).Select(i =>
            path.Middle.At((i % 2 - 0.5f) * (StonePath.Width + 0.1f), 0, dice.Between(-0.45f, 0.45f) * path.Length)))
        .Select(at => new Placement(PlantModels.Tuft, at.X, at.Z, dice.Between(0, 360), dice.Between(0.5f, 0.9f)));

    private static bool IsOpenLawn(Vector3 point)
    {
        // Added round the plot and at the ends of a path stretch, but across the path it is the
        // whole half width, measured from the middle line.
        const float margin = 0.8f;
        return !Covers(default, new(YardLayout.PlotHalfWidth + margin))
            && !Covers(YardLayout.Pond, PondModel.Reach)
            && !Covers(YardLayout.House, new(HouseModel.Porch.Max.X, HouseModel.Porch.Max.Z))
            && !Covers(YardLayout.RopeGantry, new(RopeGantryModel.Deck.Max.X))
            && !StonePath.Stretches.Any(stretch => Covers(stretch.Middle, new(margin, stretch.Length / 2 + margin)));

        bool Covers(Spot centre, Vector2 reach)
        {
            // Turning the offset back by the spot's angles lets a turned rectangle be tested as a
            // straight one, and Abs folds its four quarters into one. Negated angles undo the turn
            // only while the spot turns about a single axis.
            var offset = Vector3.Abs(Rotations.Euler(-centre.Euler).Apply(point - centre.Position));
            return offset.X < reach.X && offset.Z < reach.Y;
        }
    }
}
