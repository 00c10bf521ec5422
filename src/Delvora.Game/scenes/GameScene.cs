using Delvora.Game.Economy.Tasks;

namespace Delvora.Game.Scenes;

/// <summary>The back yard with everything in it. Components start in the order in which they are listed.</summary>
public static class GameScene
{
    public static SceneObject Build(GameSettings settings)
    {
        TreasureTemplates.Assign(settings);

        GoodIcons.Assign(settings.Catalogue);

        // The loading screen paints them ahead, for the shop to open without a wait. Of the finds' portraits, which are many,
        // only those in the backpack are: the stall asks for them.
        Host.Current.Display.Upcoming.UnionWith(settings.Catalogue.Goods.Select(good => good.Icon).OfType<Sprite>());

        var controls = new ControlsScreen(settings);

        // And the pause menu, which would otherwise paint all of its letters and icons in the first frame of its fade.
        var pause = PauseScreen.Build(settings.Links);
        Host.Current.Display.UpcomingScreens.Add(pause.Owner.Get<Canvas>()!);

        var player = new PlayerRig(settings, controls, new(controls.Overlay, GameScreen.Build(settings), pause));

        var loading = LoadingScreens.ForGame(settings.Startup);

        var ropeRider = new SceneObject("Rope rider");
        var rope = RopeStation.Build(player.Root, ropeRider);

        var staminaPointer = new SceneObject("Snack stand marker", YardLayout.SnackStand.At(0, 2, 0));
        var drillStaminaPointer = new SceneObject("Charger marker", YardLayout.Charger.At(0, 2, 0));

        return new(nameof(SceneNames.Game))
        {
            Ground.Build(player.StartPoint),
            Yard.Build(),
            BuriedTreasure.Build(settings),
            RefillStations.Build(settings),
            Daylight.Build(settings.SceneLight, player.Root, ropeRider),
            ropeRider,

            player.StartPoint,
            player.Root,
            DigDebris.Build(),

            new SceneObject("Lamps") { new LampsSaveHandler(LampTemplates.All(settings)) },

            rope,

            controls.Overlay.Owner,
            player.Screens.Game.Owner,
            pause.Owner,
            AdScreens.Break(),

            TradingStations.SellStall(settings),
            TradingStations.ToolShop(settings.Catalogue),

            Pointers.Build(player.Root),
            TutorialScene.Build(settings, controls, rope),
            TaskChain.Build(),

            GameSounds.Ambience(),
            new SceneObject("Quality") { new QualitySystem() },
            new SceneObject("Updates") { new InAppUpdate() },

            staminaPointer,
            drillStaminaPointer,

            loading,

            // Last, so that everything else has started when it announces the scene.
            new SceneObject("Game controller") { new GameController(loading, staminaPointer, drillStaminaPointer) },
        };
    }
}
