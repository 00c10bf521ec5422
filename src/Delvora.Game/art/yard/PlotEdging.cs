/*
 * Edges the plot with seven timbers and three stakes on each side, laying out one side and turning
 * it by quarter turns.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>Marks out the plot with sunken timbers and flagged stakes, all on ground that cannot be dug.</summary>
internal static class PlotEdging
{
    private const float Reach = YardLayout.PlotHalfWidth + 0.5f;
    private const int TimbersPerSide = 7;
    private const float Length = Reach * 2 / TimbersPerSide;

    private static readonly Prop[] Timbers = [Timber(Oak), Timber(Oak.Shade(0.1f))];

    private static readonly Prop Stake = new(new MeshBuilder()
        .Lathe(Pine, [(0.05f, 0), (0.05f, 0.95f), (0, 1)], sides: 4)
        .Box(White, (0, 0.4f, 0), (0.08f, 0.14f, 0.08f))
        .Blade(Red, Orange, (0, 0.93f, 0), (0, 0.62f, 0), (0.46f, 0.74f, 0.08f))
        .Build());

    public static IEnumerable<Placement> Pieces()
    {
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var side = new Spot(default, yaw);
            // The 0.14 is half a timber's width. It starts the side clear of its neighbour's last
            // timber and carries its own end across the next corner.
            for (var i = 0; i < TimbersPerSide; i++)
                yield return new(Timbers[i % 2], new(side.At((i + 0.5f) * Length - Reach + 0.14f, 0, Reach), yaw));
            // Only the -Reach corner is staked, as the next side stakes the other. The fixed yaw
            // of 20 points all flags one way.
            foreach (var along in (float[])[-Reach, -Length * 1.5f, Length * 1.5f])
                yield return new(Stake, new(side.At(along, 0, Reach), 20));
        }
    }

    private static Prop Timber(Paint paint) => new(new MeshBuilder()
        .Smooth(20)
        .Extrude(paint, Polygons.Symmetric([(0.14f, -0.02f), (0.14f, 0.04f), (0.1f, 0.075f)]), Length - 0.03f, turn: (0, 90, 0))
        .Build());
}
