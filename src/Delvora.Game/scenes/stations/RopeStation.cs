namespace Delvora.Game.Scenes;

/// <summary>The gantry over the plot, the rope that runs from it down the hole, and the ride.</summary>
public static class RopeStation
{
    // Less than a jump, so that every pit has one way out or the other.
    private const float RopeDepth = 1;

    // Over the head of someone who has just come to that depth.
    private const float MouthHeight = 1.3f;

    private const float RopeRadius = 0.045f;

    // Far thicker than the rope looks, since nobody can look straight up at it.
    private const float AimRadius = 0.9f;

    // Low, so that in a tunnel the rope lies under the line of sight; off centre, so that in a shaft it is not seen end on.
    private static readonly Vector3 Harness = new(-0.14f, 0.6f, 0.24f);

    /// <param name="rider">Travels along the rope during a ride.</param>
    public static SceneObject Build(SceneObject player, SceneObject rider)
    {
        var harness = new SceneObject("Harness", Harness);
        player.Add(harness);
        var pulley = new SceneObject("Pulley", OnGantry(RopeGantryModel.Pulley));
        var mouth = new SceneObject("Mouth of the hole", Vectors.Up * MouthHeight);

        var (spline, look) = (new Spline(), new MeshView(null) { CastsShadow = false });
        var strands = new SplineMesh(spline, look) { Radius = RopeRadius, Paint = Theme.Cream, SecondPaint = Theme.Gold };
        var tube = new TubeCollider(AimRadius) { Layer = Layers.Stations, Touches = LayerMask.Of(), Enabled = false };
        var follower = rider.Add(new SplineFollower(spline) { Backward = true, Enabled = false });
        var rope = new RopeView(strands, new(spline, tube), tube, follower);

        var camera = new VirtualCamera { FieldOfView = 68, Enabled = false };
        var wayOut = OnGantry(-Vectors.Forward) - OnGantry(Vector3.Zero);
        var view = new StationView { Camera = camera, InteractionCollider = tube, Screen = Screen, Sound = Winch };
        var station = new RopeMiniGame(view, strands, follower);
        follower.EndReached.Add(station.OnFinishRopeSpline);

        return new("Rope")
        {
            spline,
            look,
            tube,
            strands,
            rope.ColliderMesh,
            station,
            new RopeAim(spline),
            RopeFittings.Build(spline, mouth),
            new SceneObject("Winder") { new RopeGenerator(rope, harness, pulley, mouth, Harness.Y - RopeDepth) },
            pulley,
            mouth,
            new SceneObject("Ride camera") { camera, new RideCamera(camera, spline, follower, wayOut) },
            Gantry(),
        };
    }

    private static Vector3 OnGantry(Vector3 point) => YardLayout.RopeGantry.At(point.X, point.Y, point.Z);

    // The rope is the station; the gantry itself offers nothing.
    private static SceneObject Gantry()
    {
        var body = new StationBody("Rope gantry", RopeGantryModel.Model, YardLayout.RopeGantry);
        body.View.InteractionCollider!.Enabled = false;
        body.Sign.Value = Localization.Get("RopeStation_Sign");
        return body.Root;
    }

    private static RopeMiniGameUI Screen()
    {
        var (cancel, label, area) = (new Button(), new Text(Theme.Outlined(24)), new TouchArea());
        var screen = new RopeMiniGameUI(cancel, label, area);
        area.Pressed.Add(screen.OnTouchBegan);
        area.Released.Add(screen.OnTouchEnd);
        Widgets.Layer("Ride screen", CanvasOrder.Stations).With(screen).With(
            new UiRect(Place.Fill(), area),
            Buttons.Labelled(Place.BottomRight(-36, 44, 220, 66), cancel, Theme.Red, label, Glyphs.Close).WithKey(Keys.Back));
        return screen;
    }

    private static RopeSoundSystem Winch()
    {
        var source = new AudioSource { Clip = Sounds.RopeRide, Loop = true, PlayOnEnable = true, Enabled = false };
        return new SceneObject("Winch") { source }.Add(new RopeSoundSystem(source));
    }
}
