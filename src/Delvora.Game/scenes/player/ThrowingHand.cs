namespace Delvora.Game.Scenes;

/// <summary>The open glove in which a bomb or a lamp lies, and its throwing motion.</summary>
public static class ThrowingHand
{
    private const string IdleState = "Idle";
    private const float ThrowSeconds = 0.42f;

    private static readonly HandPose Rest = new(0, new(0.33f, -0.26f, 0.8f), new(-6, -14, 4));
    private static readonly Vector3 FacingTheEye = new(0, 32, 0);

    // A flick, then the hand dips to come back up with the next piece.
    private static readonly HandMotion Throw = new(
        Rest,
        new(0.25f, new(0.22f, -0.12f, 0.88f), new(-32, -18, 14), Ease.OutQuad),
        new(0.62f, new(0.35f, -0.46f, 0.76f), new(4, -14, 4)),
        Rest with { Fraction = 1 });

    private static readonly Seat[] BombSeats = [new(0.56f, 0.08f), new(0.6f, 0.075f), new(0.52f, 0.09f)];
    private static readonly Seat[] LampSeats = [new(0.48f, 0.108f), new(0.48f, 0.108f)];

    public static BombHandler ForBombs(GameSettings settings, OverlayCamera camera) =>
        Build(camera, BombSeats, BombTemplates.All(settings), (view, kinds) => new BombHandler(view, kinds));

    public static LampHandler ForLamps(GameSettings settings, OverlayCamera camera) =>
        Build(camera, LampSeats, LampTemplates.All(settings), (view, kinds) => new LampHandler(view, kinds));

    private static T Build<T>(
        OverlayCamera camera, Seat[] seats, Func<Throwable>[] templates, Func<HandView, ThrowableKinds, T> makeHandler)
        where T : ThrowableToolHandler
    {
        var points = Array.ConvertAll(seats, seat =>
            new SceneObject("Seat", Vectors.Up * seat.Height, FacingTheEye) { LocalScale = new(seat.Scale) });
        var hand = new SceneObject("Hand", Rest.Position, Rest.Euler) { new MeshView(GearModels.RightPalm), points }.Inactive();
        var animator = new Animator(
            new(IdleState, 1, _ => Throw.Apply(hand, 0)),
            new(ThrowableToolHandler.ThrowState, ThrowSeconds, done => Throw.Apply(hand, done)) { Next = _ => IdleState });
        var handler = makeHandler(new(camera, new([new(hand)]), animator), new(points, templates));
        _ = new SceneObject(handler.Type.ToString()) { animator, handler, hand };
        return handler;
    }

    /// <summary>How large one kind is in the hand, and how far its middle is above the palm.</summary>
    private readonly record struct Seat(float Scale, float Height);
}
