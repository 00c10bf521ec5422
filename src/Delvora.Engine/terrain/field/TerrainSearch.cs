/*
 * Tells whether a sphere touches ground, and finds a near point with enough air around it. Both
 * queries try the field's distance first, relying on it only up to TrustedRange. Beyond that,
 * OverlapsSphere checks the lawn and splits a cube around the sphere, while NearestAir takes a
 * point above as its fallback and scans grid samples for a closer one.
 */
namespace Delvora.Engine.Terrain;

/// <summary>The queries that must look further than the field's distances reach.</summary>
internal static class TerrainSearch
{
    /// <summary>
    /// The square root of 3, rounded up: half a cube's edge times this reaches its corners.
    /// </summary>
    private const float HalfDiagonal = 1.7321f;
    private const float FinestCube = 0.03f;
    private const int MaxPushes = 12;
    private const float Overshoot = 0.002f;
    private const float FirstReach = 2;

    public static bool OverlapsSphere(TerrainField field, Vector3 centre, float radius)
    {
        if (radius <= TerrainField.TrustedRange)
            return field.Distance(centre) < radius;

        var aboveLawn = MathF.Max(centre.Y - field.Bounds.SurfaceY, 0);
        // Inset is positive within the plot, so this is the distance to the lawn around it.
        var toLawn = float.Hypot(aboveLawn, MathF.Max(field.Bounds.Inset(centre), 0));
        return toLawn < radius || OverlapsInCube(field, centre, radius, centre, radius);
    }

    public static Vector3 NearestAir(TerrainField field, Vector3 point, float clearance)
    {
        if (TryPushOut(field, point, clearance, out var pushed))
            return pushed;

        // This fallback limits the search below; Overshoot keeps it rising even when the shortfall
        // is tiny.
        var best = point with { Y = float.MaxNumber(point.Y, field.Bounds.SurfaceY) };
        while (field.Distance(best) < clearance)
            best.Y += MathF.Max(clearance - field.Distance(best), Overshoot);

        // Looking near first spares reading every dug block when there is a tunnel close by.
        for (var reach = FirstReach; reach < 2 * Vector3.Distance(point, best); reach *= 2)
        {
            // While best stays 5 away, reach runs 2, 4, 8: the last box extends past best, so no
            // closer sample lies outside it.
            var near = field.Grid.SamplesIn(point - new Vector3(reach), point + new Vector3(reach));
            best = NearestSample(field.Grid, near, point, clearance, best);
        }

        return best;
    }

    /// <summary>Halves a cube until the distance at its middle settles whether it holds ground inside the sphere.</summary>
    private static bool OverlapsInCube(TerrainField field, Vector3 centre, float radius, Vector3 middle, float half)
    {
        var offset = Vector3.Distance(middle, centre);
        // A cube wholly outside the plot has no ground above the lawn.
        var highestGround = field.Bounds.Inset(middle) + half < 0 ? field.Bounds.SurfaceY : field.Bounds.CeilingY;
        if (!(offset - half * HalfDiagonal < radius) || middle.Y - half > highestGround)
            return false;

        var distance = field.Distance(middle);
        // The ground nearest the middle is at most offset + distance from the centre.
        if (distance < TerrainField.TrustedRange && offset + distance < radius)
            return true;
        // Starting from a half of 1, splitting ends at 0.015625, where an unsettled cube counts as
        // empty.
        if (distance > half * HalfDiagonal || half < FinestCube)
            return false;

        foreach (var corner in new GridBox(default, new GridPoint(1, 1, 1)))
        {
            if (OverlapsInCube(field, centre, radius, middle + (corner.ToVector() - new Vector3(0.5f)) * half, half / 2))
                return true;
        }

        return false;
    }

    private static bool TryPushOut(TerrainField field, Vector3 point, float clearance, out Vector3 pushed)
    {
        pushed = point;
        for (var i = 0; i < MaxPushes; i++)
        {
            var distance = field.Distance(pushed);
            if (distance >= clearance)
                return true;
            if (distance < -TerrainField.TrustedRange)
                break;
            // At distance 0.1 with clearance 0.3 this moves 0.202; the next round checks the
            // result, as the normal may have turned.
            pushed += field.Normal(pushed) * (clearance - distance + Overshoot);
        }

        return false;
    }

    /// <summary>
    /// Returns best unchanged unless a sample with more than the clearance lies strictly closer to
    /// the point.
    /// </summary>
    private static Vector3 NearestSample(TerrainGrid grid, GridBox box, Vector3 point, float clearance, Vector3 best)
    {
        foreach (var at in grid.BlocksOver(box))
        {
            var block = grid.BlockAt(at);
            if (block.IsAllEarth)
                continue;

            foreach (var sample in block.Box.Intersect(box))
            {
                if (TerrainGrid.ToDistance(grid[sample.X, sample.Y, sample.Z]) > clearance
                    && Vector3.DistanceSquared(grid.ToWorld(sample), point) < Vector3.DistanceSquared(best, point))
                {
                    best = grid.ToWorld(sample);
                }
            }
        }

        return best;
    }
}
