namespace Delvora.Game.Scenes;

/// <summary>The open glove in which a bomb or a lamp lies, and how it moves.</summary>
public static class ThrowingHand
{
    private const float RaiseSeconds = 0.22f;
    private const float BreathSeconds = 3.2f;
    private const float ThrowSeconds = 0.42f;

    // The share of a throw spent on the flick; in the rest the hand drops away and comes back with the next piece.
    private const float FlickShare = 0.25f;

    private static readonly Vector3 Rest = new(0.27f, -0.22f, 0.76f);
    private static readonly Vector3 RestEuler = new(-6, -14, 4);
    private static readonly Vector3 FacingTheEye = new(0, 32, 0);
    private static readonly Vector3 Reach = new(-0.02f, 0.09f, 0.12f);
    private static readonly Vector3 ReachTurn = new(-26, -4, 10);
    private static readonly Vector3 Drop = new(0.04f, -0.3f, -0.08f);

    // By kind: the scale in the hand, and the height of the middle above the palm.
    private static readonly (float Scale, float Height)[] BombSeats = [(0.56f, 0.08f), (0.6f, 0.075f), (0.52f, 0.09f)];
    private static readonly (float Scale, float Height)[] LampSeats = [(0.48f, 0.108f), (0.48f, 0.108f)];

    public static BombHandler ForBombs(GameSettings settings, OverlayCamera camera) =>
        Build(camera, BombSeats, BombTemplates.All(settings), (view, kinds) => new BombHandler(view, kinds));

    public static LampHandler ForLamps(GameSettings settings, OverlayCamera camera) =>
        Build(camera, LampSeats, LampTemplates.All(settings), (view, kinds) => new LampHandler(view, kinds));

    private static T Build<T>(
        OverlayCamera camera, (float Scale, float Height)[] seats, Func<Throwable>[] templates, Func<HandView, ThrowableKinds, T> make)
        where T : ThrowableToolHandler
    {
        var points = Array.ConvertAll(seats, seat =>
            new SceneObject("Seat", Vectors.Up * seat.Height, FacingTheEye) { LocalScale = new(seat.Scale) });
        var hand = new SceneObject("Hand", Drop) { new MeshView(GearModels.RightPalm), points }.Inactive();
        var animator = Animate(hand);
        var handler = make(new(camera, new([new(hand)]), animator), new(points, templates));
        _ = new SceneObject(handler.Type.ToString(), Rest, RestEuler) { animator, handler, hand };
        return handler;
    }

    private static Animator Animate(SceneObject hand)
    {
        return new(
            new("Raise", RaiseSeconds, fraction => Pose(0, 1 - Ease.OutQuad(fraction))) { Next = _ => "Idle" },
            new("Idle", BreathSeconds, fraction => Pose(0, 0.012f * (1 - MathF.Cos(fraction * MathF.Tau)))),
            new(ThrowableToolHandler.ThrowState, ThrowSeconds, FollowThrough) { Next = _ => "Idle" })
        {
            Enabled = false,
        };

        void FollowThrough(float fraction)
        {
            var back = MathF.Max(fraction - FlickShare, 0) / (1 - FlickShare);
            var flick = Ease.OutQuad(MathF.Min(fraction / FlickShare, 1));
            Pose(flick * (1 - Ease.OutQuad(back)), 0.6f * MathF.Sin(back * MathF.PI));
        }

        void Pose(float reach, float drop) => (hand.LocalPosition, hand.LocalEuler) = (Reach * reach + Drop * drop, ReachTurn * reach);
    }
}
