/*
 * Lists the scenery around the yard as placements of ready-made props. The near ring is a fixed
 * table, while the far one is computed as it is enumerated, with heights taken from the landscape.
 * Both give the same layout each time, as the only dice start from a fixed number.
 */
namespace Delvora.Game.Art;

/// <summary>What stands beyond the fence.</summary>
internal static class Countryside
{
    private const int Copses = 26;

    /// <summary>The neighbours' houses and trees, near enough to throw shadows.</summary>
    public static IEnumerable<Placement> Surroundings() =>
    [
        new(NeighbourModels.Cottages[0], -29, 23, 125),
        new(NeighbourModels.Cottages[1], 33, 7, 250),
        new(NeighbourModels.Cottages[2], 9, -29, -10),
        new(NeighbourModels.Cottages[1], -33, -13, 75),
        new(TreeModels.Fir, -9.5f, 23, 0, 1.3f),
        new(TreeModels.Fir, -13.5f, 26, 30, 1.05f),
        new(TreeModels.Oak, 11.5f, 25, 80, 1.45f),
        new(TreeModels.Poplar, 19, 25, 0, 1.2f),
        new(TreeModels.Fir, 23.5f, 21, 10, 1.25f),
        new(TreeModels.Maple, 24, -1.5f, 0, 1.15f),
        new(TreeModels.Poplar, 23, -8, 50, 1.05f),
        new(TreeModels.Poplar, 24, -12, 120, 1.25f),
        new(TreeModels.Fir, 22, -19, 0, 1.2f),
        new(TreeModels.Oak, -2, -24, 200, 1.2f),
        new(TreeModels.Cherry, -11, -22, 150),
        new(TreeModels.Fir, -21, -20, 0, 1.3f),
        new(TreeModels.Fir, -25, -18, 40),
        new(TreeModels.Oak, -25, 2, 300, 1.15f),
        new(TreeModels.Poplar, -23, 9, 0, 1.1f),
        new(TreeModels.Maple, -21, 28, 90, 1.2f),
    ];

    /// <summary>
    /// Runs anew for each enumeration and yields 1 + 6 + 26 * 4 = 111 placements.
    /// </summary>
    public static IEnumerable<Placement> Distance()
    {
        yield return OnHills(NeighbourModels.Windmill, Facets.Bearing(59.5f, 82), 235, 1.15f);
        // The index picks the cottage and the distance, 70 or 79 in turn.
        foreach (var (bearing, i) in ((float[])[100, 106, 205, 290, 297, 345]).Select((bearing, i) => (bearing, i)))
            yield return OnHills(NeighbourModels.Cottages[i % 3], Facets.Bearing(bearing, 70 + i % 2 * 9), bearing + 150, 0.8f);

        // The order of the draws is part of the layout: an extra one moves everything after it.
        var dice = new Dice(7);
        for (var copse = 0; copse < Copses; copse++)
        {
            // Copses stand 360 / 26 ≈ 13.8 degrees apart. Number 25 is at 60 and number 0 at 46,
            // so neighbours differ in distance even where the circle closes.
            var centre = Facets.Bearing(360f * copse / Copses, (copse % 3) switch { 0 => 46, 1 => 60, _ => 98 });
            // Drawn once per copse, so its four trees are of one kind.
            var kind = dice.Pick(TreeModels.Distant);
            for (var i = 0; i < 4; i++)
                yield return OnHills(kind, centre + dice.InUnitCube() * 7, dice.Between(0, 360), dice.Between(0.8f, 1.35f));
        }
    }

    /// <summary>
    /// Replaces the given height, so the vertical part of the random offset has no effect on the
    /// tree's place.
    /// </summary>
    private static Placement OnHills(Prop prop, Vector3 at, float yaw, float scale) =>
        new(prop, new(at with { Y = Landscape.HeightAt(at) }, yaw), scale);
}
