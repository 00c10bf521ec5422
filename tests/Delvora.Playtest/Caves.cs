namespace Delvora.Playtest;

/// <summary>Sets the stage underground for a test that is not about getting there.</summary>
public static class Caves
{
    /// <summary>Hollows out a ball of earth, and stands the player on its floor.</summary>
    public static TestGame InCave(this TestGame game, Vector3 centre, float radius)
    {
        game.Find<DiggableTerrain>().Modify(TerrainEdit.Dig(centre, radius), buffered: false);
        game.Find<Character>().Place(centre + Vectors.Down * (radius - 0.2f));
        game.WaitUntil(() => game.Player.IsStanding, "the player stands on the cave's floor", 2);
        game.Player.Glance();
        return game;
    }

    /// <summary>Buries no more finds, for a test whose digging a find that comes loose would get in the way of.</summary>
    public static TestGame WithoutNewFinds(this TestGame game)
    {
        game.Find<CollectablesGenerator>().Enabled = false;
        return game;
    }

    /// <summary>How far a point is from the earth; negative inside it.</summary>
    public static float Clearance(this TestGame game, Vector3 point) => game.Find<DiggableTerrain>().Field.Distance(point);
}
