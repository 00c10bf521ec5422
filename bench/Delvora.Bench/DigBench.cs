/*
 * Times one brush edit together with the surface refresh after it, for a small and a large radius.
 * The two local functions share the captured dig: the untimed one refills the last hole and picks
 * the next point, and the timed one then digs there.
 */
namespace Delvora.Bench;

/// <summary>One edit into solid earth, with all its re-meshing.</summary>
internal static class DigBench
{
    public static readonly TerrainBounds Plot = new(HalfWidth: 10, SurfaceY: 0, FloorY: -124);

    public static void Run()
    {
        Figures.Print("dig_shovel_ms", Measure(radius: 1, runs: 1001));
        Figures.Print("dig_bomb_ms", Measure(radius: 4, runs: 101));
    }

    private static double Measure(float radius, int runs)
    {
        var field = new TerrainField(Plot);
        var surface = new TerrainSurface(field);
        var random = new Random(1);
        var dig = TerrainEdit.Dig(new Vector3(0, -20, 0), radius);
        return Figures.Median(runs, () => Apply(dig), prepare: FillInAndMoveOn).TotalMilliseconds;

        void Apply(TerrainEdit edit)
        {
            field.Apply(edit);
            surface.Refresh();
        }

        void FillInAndMoveOn()
        {
            Apply(dig with { Action = BrushAction.Reset, Size = radius + 2 });
            var offset = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 8;
            // Puts x and z between -4 and 4, so a dig of radius 4 reaches at most 8 from the
            // middle, inside the half width of 10.
            dig = dig with { Point = new Vector3(-4, -30, -4) + offset };
        }
    }
}
