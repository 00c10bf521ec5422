/*
 * Finds how far along a ray the first ground lies. Cast tests the origin, works out where the ray
 * meets the flat lawn around the plot, then clips the ray to the grid's box and lets March step
 * through the field inside it. March measures from the entry point, so Cast adds the entry
 * distance back. The lawn counts only if the march finds nothing.
 */
namespace Delvora.Engine.Terrain;

/// <summary>Casts rays: by stepping through the field over the plot, and against a plane everywhere else.</summary>
internal static class TerrainRay
{
    /// <summary>
    /// Keeps the march advancing where the distance nears zero, as along a grazing ray.
    /// </summary>
    private const float MinStep = 0.04f;

    // Interpolated distances can be slightly long; a full step could jump a thin edge.
    private const float StepShare = 0.9f;
    private const int Refinements = 4;

    public static bool Cast(TerrainField field, Vector3 origin, Vector3 direction, float maxDistance, out float distance)
    {
        distance = 0;
        if (field.Distance(origin) < 0)
            return true;

        var bounds = field.Bounds;
        var toLawn = direction.Y < 0 ? (bounds.SurfaceY - origin.Y) / direction.Y : -1;
        var hitsLawn = toLawn >= 0 && toLawn <= maxDistance && bounds.Inset(origin + direction * toLawn) < 0;

        // Marching no further than the lawn hit means that ground found in the field is never
        // behind the lawn.
        var (enter, exit) = (0f, hitsLawn ? toLawn : maxDistance);
        var (min, max) = (field.Grid.Origin, field.Grid.ToWorld(field.Grid.Box.Max));
        for (var axis = 0; axis < 3; axis++)
        {
            var a = (min[axis] - origin[axis]) / direction[axis];
            var b = (max[axis] - origin[axis]) / direction[axis];
            // For a ray parallel to a face with its origin on it, 0 / 0 gives NaN, which MaxNumber
            // and MinNumber ignore.
            enter = float.MaxNumber(enter, MathF.Min(a, b));
            exit = float.MinNumber(exit, MathF.Max(a, b));
        }

        var length = MathF.Min(exit - enter, Vector3.Distance(min, max));
        if (length >= 0 && March(field, origin + direction * enter, direction, length, out distance))
        {
            distance += enter;
            return true;
        }

        distance = hitsLawn ? toLawn : 0;
        return hitsLawn;
    }

    private static bool March(TerrainField field, Vector3 origin, Vector3 direction, float length, out float distance)
    {
        distance = 0;
        var (air, airValue) = (0f, MathF.Max(field.Distance(origin), 0));
        while (air < length)
        {
            var next = MathF.Min(air + MathF.Max(airValue * StepShare, MinStep), length);
            var value = field.Distance(origin + direction * next);
            if (value >= 0)
            {
                (air, airValue) = (next, value);
                continue;
            }

            var (earth, earthValue) = (next, value);
            for (var i = 0; i < Refinements; i++)
            {
                // With air at 1 (value 0.03) and earth at 1.04 (value -0.01), the line between
                // them crosses zero at 1.03.
                distance = air + (earth - air) * airValue / (airValue - earthValue);
                value = field.Distance(origin + direction * distance);
                if (value < 0)
                    (earth, earthValue) = (distance, value);
                else
                    (air, airValue) = (distance, value);
            }

            return true;
        }

        return false;
    }
}
