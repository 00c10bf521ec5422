namespace Delvora.Game.Economy;

/// <summary>Keeps the rope in the open, and its end within reach, when the player doubles back or drops a long way.</summary>
public static class RopeRoute
{
    // A little more than the least gap that the rope allows between its points.
    private const float Spacing = 1.6f;
    private const float LongestLink = 2 * Spacing;
    private const float Clearance = 0.3f;

    /// <summary>
    /// The point to carry on from: the last one or, if the player has come a long or hidden way from it, the nearest one in
    /// sight.
    /// </summary>
    public static int Anchor(List<Vector3> points, int first, Vector3 player)
    {
        var anchor = points.Count - 1;
        if (Vector3.Distance(points[anchor], player) < LongestLink && IsInSight(points[anchor], player))
            return anchor;

        var nearest = float.MaxValue;
        for (var i = anchor; i >= first; i--)
        {
            if (Vector3.Distance(points[i], player) is var gap && gap < nearest && IsInSight(points[i], player))
                (anchor, nearest) = (i, gap);
        }

        return anchor;
    }

    /// <summary>The points that a long link needs on its way, each of them in the air.</summary>
    public static IEnumerable<Vector3> Between(Vector3 from, Vector3 to)
    {
        var ground = Host.Current.Scene.Find<DiggableTerrain>()!.Field;
        var links = (int)(Vector3.Distance(from, to) / Spacing);
        for (var i = 1; i < links; i++)
            yield return ground.NearestAir(Vector3.Lerp(from, to, (float)i / links), Clearance);
    }

    private static bool IsInSight(Vector3 point, Vector3 player) =>
        !Host.Current.Physics.Raycast(player, point - player, Vector3.Distance(point, player), Layers.Ground, out _);
}
