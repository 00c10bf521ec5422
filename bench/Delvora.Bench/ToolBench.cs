namespace Delvora.Bench;

/// <summary>
/// How much earth the tools move for the player's strength. Each digs straight down from the lawn until a full bar of stamina is
/// spent, taking up whatever it frees on the way, as a player would.
/// </summary>
internal static class ToolBench
{
    private const float Sample = 0.125f;
    private const float LongestBar = 120;

    private static readonly Vector3 Spot = new(-4, 0, -3);

    // Wider and deeper than a bar of any tool digs from the spot.
    private static readonly Bounds Around = new(Spot + new Vector3(-3.5f, -80, -3.5f), Spot + new Vector3(3.5f, 0.5f, 3.5f));

    /// <summary>
    /// Each drill at its first level against the best shovel at its top level that costs less to buy: a drill is worth buying
    /// only if the least of these is well above 1.
    /// </summary>
    public static void Run()
    {
        Catalogue catalogue;
        using (var game = TestGame.AfterTutorial())
            catalogue = game.Settings.Catalogue;

        var shovels = catalogue.In(ShopCategories.Shovels)
            .Select(shovel => (shovel.Price.CurrencyPrice, Earth: EarthPerStamina(shovel, GlobalConstants.ToolsMaxUpgradeLevel)))
            .ToArray();
        var ratios = catalogue.In(ShopCategories.Drills).Select(drill => EarthPerStamina(drill, level: 0)
            / shovels.Where(shovel => shovel.CurrencyPrice < drill.Price.CurrencyPrice).Max(shovel => shovel.Earth));
        Figures.Print("drill_earth_per_stamina_over_shovel", ratios.Min());
    }

    /// <summary>Cubic metres for a whole bar of stamina.</summary>
    private static float EarthPerStamina(GoodData tool, int level)
    {
        using var game = TestGame.AfterTutorial(save => save.At(Spot, pitch: 80)
            .WithModel(tool.Category, tool.Upgrade.ModelNumber, level)
            .With(s => s.InfiniteBackpack = true));
        var field = game.Find<DiggableTerrain>().Field;
        var before = Earth(field);
        if (tool.Category == ShopCategories.Drills)
            Drill(game);
        else
            Shovel(game);

        return (before - Earth(field)) / (1 - game.Save.Stamina);
    }

    private static void Shovel(TestGame game)
    {
        while (game.Save.Stamina > 0)
            game.Player.LookDown().Dig();
    }

    private static void Drill(TestGame game)
    {
        game.Player.TakeUp(HandObjectsTypes.Drill).LookDown();
        var end = game.Host.Clock.Now + LongestBar;
        while (game.Save.Stamina > 0 && game.Host.Clock.Now < end)
        {
            if (game.Player.Offer == InteractionTypes.Collect)
                game.Player.PressAction().LookDown();
            game.Step();
        }

        if (game.Save.Stamina > 0)
            throw new PlayFault($"The drill stopped with {game.Save.Stamina:P0} stamina left.");
    }

    private static float Earth(TerrainField field)
    {
        var solid = 0;
        for (var x = Around.Min.X; x < Around.Max.X; x += Sample)
        {
            for (var y = Around.Min.Y; y < Around.Max.Y; y += Sample)
            {
                for (var z = Around.Min.Z; z < Around.Max.Z; z += Sample)
                    solid += field.Distance(new(x, y, z)) < 0 ? 1 : 0;
            }
        }

        return solid * Sample * Sample * Sample;
    }
}
