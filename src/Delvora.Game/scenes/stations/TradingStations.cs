namespace Delvora.Game.Scenes;

/// <summary>The two stations that open a window: the buyer's stall and the tool shop.</summary>
public static class TradingStations
{
    public static SceneObject SellStall(GameSettings settings)
    {
        var body = new StationBody("Buyer's stall", SellStallModel.Model, YardLayout.SellStall);
        body.Sign.Value = Localization.Get("Sell_Header");
        body.Root.Add(new BackpackPortraits(settings.Treasures));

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
        body.Sign.Value = Localization.Get("Shop_Header");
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
        var camera = new VirtualCamera { Enabled = false };
        var lens = new Lens(camera, view);
        body.Root.Add(new SceneObject("Camera", view.Position, view.Rotation.ToEuler()) { camera, lens });
        return camera;
    }

    private static MiniGameSoundSystem Sound(Func<AudioSource, MiniGameSoundSystem> rules)
    {
        var source = new AudioSource();
        return new SceneObject("Sound") { source }.Add(rules(source));
    }

    /// <summary>
    /// Widens the view as the screen narrows, so that the station keeps its place beside the window; in a tall window, where the
    /// window stands along the bottom, the station is framed above it instead.
    /// </summary>
    private sealed class Lens(VirtualCamera camera, Viewpoint view) : Component
    {
        // How far the view turns back to face the station, and tips down so that the station stands over the window.
        private const float TallTurn = -StationModel.DegreesOffCentre;
        private const float TallTilt = 21;

        private readonly VirtualCamera _camera = camera;
        private readonly float _halfHeight = MathF.Tan(float.DegreesToRadians(view.FieldOfView / 2));
        private readonly Quaternion _wide = view.Rotation;
        private readonly Quaternion _tall = Rotations.Euler(0, TallTurn, 0) * view.Rotation * Rotations.Euler(TallTilt, 0, 0);

        protected override void OnFrame()
        {
            var stretch = Host.Display.Size.Y / (Canvas.ReferenceSize.Y * Canvas.ScaleFactor);
            _camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(_halfHeight * stretch));
            Owner.LocalRotation = Canvas.IsTall ? _tall : _wide;
        }
    }
}
