namespace Delvora.Game.Scenes;

/// <summary>The two stations that open a window: the buyer's stall and the tool shop.</summary>
public static class TradingStations
{
    public static SceneObject SellStall(GameSettings settings)
    {
        var body = new StationBody("Buyer's stall", SellStallModel.Model, YardLayout.SellStall);

        // The pool knows its rows by their template, so every visit is given the same one.
        var row = () => SellRow.Build(TreasureTemplates.RarityColors);
        body.Root.Add(new SellingStation(body.View with
        {
            Camera = AddCamera(body, SellStallModel.View),
            Screen = () => SellScreen.Build(settings, row),
            Sound = () => Sound(source => new SellingSoundSystem(source)),
        }));
        return body.Root;
    }

    public static SceneObject ToolShop(Catalogue catalogue)
    {
        var body = new StationBody("Tool shop", ToolShopModel.Model, YardLayout.ToolShop);
        body.Root.Add(new ShopStation(body.View with
        {
            Camera = AddCamera(body, ToolShopModel.View),
            Screen = () => ShopScreen.Build(catalogue),
            Sound = () => Sound(source => new ShopSoundSystem(source, Sounds.ShopUpgrade, Sounds.ShopBuy)),
        }));
        return body.Root;
    }

    private static VirtualCamera AddCamera(StationBody body, Viewpoint view)
    {
        var mount = new SceneObject("Camera", view.Position) { LocalRotation = view.Rotation };
        body.Root.Add(mount);
        return mount.Add(new VirtualCamera { FieldOfView = view.FieldOfView, Enabled = false });
    }

    private static MiniGameSoundSystem Sound(Func<AudioSource, MiniGameSoundSystem> rules)
    {
        var source = new AudioSource();
        return new SceneObject("Sound") { source }.Add(rules(source));
    }
}
