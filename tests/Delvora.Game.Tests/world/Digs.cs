namespace Delvora.Game.Tests;

/// <summary>Digs made without a tool, for tests that need one in an exact place.</summary>
internal static class Digs
{
    /// <summary>Announces a downward dig that moves no earth.</summary>
    public static void Announce(Vector3 point, HandObjectsTypes tool = HandObjectsTypes.Shovel, float size = 1) =>
        TerrainDigExecutor.OnDig.Raise(tool, point + Vectors.Up, point, size);

    /// <summary>Clears a whole sphere of earth, and tells the finds without costing stamina.</summary>
    public static void Carve(this TestGame game, Vector3 centre, float radius)
    {
        game.Find<DiggableTerrain>().Modify(TerrainEdit.Dig(centre, radius), buffered: false);
        Announce(centre, HandObjectsTypes.Lamp, size: 0);
    }
}
