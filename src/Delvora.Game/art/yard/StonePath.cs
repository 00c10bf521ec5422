/*
 * Turns a fixed list of points into the placements that make up the path. Route and the porch
 * branch become Stretches, and Pieces lays a sand bed for each stretch, then rows of two stones on
 * top. A handful of stone models is built once and reused with a random turn and scale. Static
 * initialisers run from top to bottom, so the paints must stay above Stones, and Route above
 * Stretches.
 */
namespace Delvora.Game.Art;

/// <summary>The flagstone path from the gate past every station, with a branch to the porch.</summary>
public static class StonePath
{
    public const float Width = 1.5f;

    private const float RowLength = 0.72f;

    private static readonly Paint Sand = Color.Hex(0xB89B68);
    private static readonly Paint Flagstone = Color.Hex(0xE2D5BE);
    private static readonly Prop[] Stones = [.. Enumerable.Range(0, 5).Select(Stone)];

    private static readonly (float X, float Z)[] Route =
        [(-19, -4), (-13.6f, -4), (-12.2f, -2.6f), (-12.2f, 11.4f), (-10.6f, 13), (10.6f, 13), (12.2f, 11.4f), (12.2f, 3.4f)];

    /// <summary>Each straight piece: its middle and direction, and its length.</summary>
    public static IReadOnlyList<(Spot Middle, float Length)> Stretches { get; } =
        [.. Route.Zip(Route.Skip(1), Stretch), Stretch((0.5f, 13.7f), (0.5f, 16.2f))];

    public static IEnumerable<Placement> Pieces()
    {
        // A new Dice with a fixed seed for each enumeration; adding or reordering draws below
        // changes the stones that follow.
        var dice = new Dice(4);
        foreach (var (middle, length) in Stretches)
        {
            yield return new(Bed(length), middle);
            // Whole rows are stretched or squeezed to fill the piece: a length of 2.5 gives 3 rows
            // of about 0.83, not 0.72.
            var rows = (int)MathF.Round(length / RowLength);
            for (var i = 0; i < rows * 2; i++)
            {
                var (row, side) = (i / 2, i % 2 - 0.5f);
                // The two stones of a row sit 0.15 of a row behind and ahead of its middle, which
                // staggers the joints.
                var along = (row + 0.5f + side * 0.3f) * length / rows - length / 2;
                var at = middle.At(side * 0.66f + dice.Between(-0.04f, 0.04f), 0, along);
                yield return new(dice.Pick(Stones), new(at, dice.Between(0, 360)), dice.Between(0.88f, 1.06f));
            }
        }
    }

    private static (Spot, float) Stretch((float X, float Z) start, (float X, float Z) end)
    {
        var (from, span) = (new Vector3(start.X, 0, start.Z), new Vector3(end.X - start.X, 0, end.Z - start.Z));
        return (new(from + span / 2, Rotations.LookAlong(span).ToEuler().Y), span.Length());
    }

    /// <summary>
    /// The bearings run from -90 to 90 at one end and from 90 to 270 at the other, as i / 5 repeats
    /// the 90. The half circles reach past the ends of the stretch and fill the bends.
    /// </summary>
    private static Prop Bed(float length) => new(new MeshBuilder()
        .Facet(Sand, [.. Enumerable.Range(0, 10).Select(i =>
            Facets.Bearing((i - i / 5) * 45 - 90, Width / 2 + 0.04f) + new Vector3(0, 0.012f, i < 5 ? length / 2 : -length / 2))])
        .Build());

    private static Prop Stone(int seed)
    {
        var dice = new Dice(seed);
        // Corners are 51 degrees apart and move by at most 12 each, so neighbours cannot swap
        // places and the outline never crosses itself.
        Vector3[] outline = [.. Enumerable.Range(0, 7).Select(i => Facets.Bearing(i * 51 + dice.Between(-12, 12), 0.34f))];

        // A darker and wider copy underneath passes for the stone's edge.
        return new(new MeshBuilder()
            .Facet(Flagstone.Weathered(seed, 0.1f), [.. outline.Select(corner => corner with { Y = 0.042f })])
            .Facet(Sand.Shade(-0.22f), [.. outline.Select(corner => (corner * 1.04f) with { Y = 0.02f })])
            .Build());
    }
}
