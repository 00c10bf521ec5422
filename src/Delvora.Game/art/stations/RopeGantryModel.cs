using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>
/// The timber winch frame. Its origin is on the plot's edge: everything that bears on the ground stands behind that, at
/// negative z, and the deck and the jibs hang from it over the plot.
/// </summary>
public static class RopeGantryModel
{
    private const float Side = 1.6f;
    private const float Post = -0.75f;
    private const float Anchor = -2;
    private const float Jib = 2.75f;
    private const float Top = 4.45f;

    private static readonly Paint Livery = Color.Hex(0x8758D6);
    private static readonly SignBoard Sign = new(new(0, Top - 0.45f, Post + 0.32f), new(2.1f, 0.54f), Livery);

    public static Bounds Deck { get; } = new(new(-Side, -0.1f, -1.2f), new(Side, 0.15f, 3));

    /// <summary>Where the rope leaves the pulley, over the middle of the overhanging deck.</summary>
    public static Vector3 Pulley { get; } = new(0, Deck.Max.Y + 2.2f, 1.5f);

    // The jib along each side, the strut from its post up to it, and the stay from it down to the end of the deck, which a
    // player beside them would put a head through.
    private static readonly Bounds JibBeam = new(new(Side - 0.1f, Jib - 0.12f, -1.05f), new(Side + 0.1f, Jib + 0.12f, 1.65f));
    private static readonly Bounds Strut = new(new(Side - 0.12f, 1.6f, Post - 0.1f), new(Side + 0.12f, Jib + 0.12f, 0.6f));
    private static readonly Bounds Stay = new(new(Side - 0.08f, 0.2f, 1.45f), new(Side + 0.08f, Jib + 0.1f, 2.95f));

    // The winch, the cord from it to the pulley and the pulley's axle, which stop short of the rope's way up to the deck.
    private static readonly Bounds WinchAndCord = new(new(-Side - 0.45f, Jib - 0.45f, Post - 0.45f), new(Side, Jib + 0.45f, 1.05f));
    private static readonly Bounds Axle = new(new(0.35f, Jib - 0.1f, 1.1f), new(Side + 0.2f, Jib + 0.1f, 1.3f));

    public static StationModel Model { get; } = new(
        Build(), Sign, Deck, Prop.Solid(Side, -1.3f, 0.4f, Top, 1.5f), Prop.Solid(-Side, -1.3f, 0.4f, Top, 1.5f),
        JibBeam, Mirrored(JibBeam), Strut, Mirrored(Strut), Stay, Mirrored(Stay), WinchAndCord, Axle, Mirrored(Axle));

    private static Mesh Build() => new MeshBuilder()
        .Planks(Pine, Deck.Centre with { Y = Deck.Max.Y - 0.04f }, Deck.Size with { Y = 0.08f }, Vectors.Forward, 12)
        .Mirror(Frame)
        .Box(Oak, (0, Top - 0.45f, Post), (Side * 2 + 0.7f, 0.24f, 0.2f), 0.03f)
        .Roof(Livery, (0, Top + 0.55f, Post), 0.85f, 0.5f, Side * 2 + 1, 3, 90)
        .Board(Sign, Livery, Pine)
        .Group(Winch, (0, Jib, Post))
        .Group(Sheave, Pulley + new Vector3(0, Jib - Pulley.Y, -0.3f))
        .Beam(Cord, (0, Jib + 0.27f, Post), (0, Jib + 0.3f, Pulley.Z - 0.3f), 0.055f)
        .Cylinder(Cord, Pulley with { Y = Jib }, Pulley, 0.035f, 6)
        .Ball(Cord, Pulley, 0.075f, 6)
        .Build();

    private static Bounds Mirrored(Bounds box) => new(box.Min with { X = -box.Max.X }, box.Max with { X = -box.Min.X });

    private static void Frame(MeshBuilder side) => side
        .Box(Oak, (Side, Top / 2 + 0.2f, Post), (0.28f, Top + 0.4f, 0.28f), 0.04f)
        .Box(Walnut, (Side, -0.02f, 0.5f), (0.26f, 0.44f, 5.1f), 0.03f)
        .Box(Walnut, (0.5f, -0.08f, 0.9f), (0.18f, 0.28f, 4))
        .Box(Oak, (Side, Jib, 0.3f), (0.18f, 0.22f, 2.6f), 0.03f)
        .Beam(Oak, (Side, 1.7f, Post), (Side, Jib, 0.5f), 0.14f)
        .Beam(Oak, (Side, 0.3f, Anchor + 0.15f), (Side, 3.2f, Post), 0.18f)
        .Box(Stone, (Side, 0.2f, Anchor + 0.2f), (0.6f, 0.6f, 0.7f), 0.08f)
        .Beam(Iron, (Side, Top - 0.2f, Post), (Side, Jib + 0.1f, 1.5f), 0.045f)
        .Beam(Iron, (Side, Jib, 1.5f), (Side, 0.2f, 2.85f), 0.045f)
        .Box(Iron, (Side, 0.04f, 2.85f), (0.3f, 0.4f, 0.16f))
        .Box(Iron, (Side, Jib, Post), (0.31f, 0.36f, 0.31f))
        .Box(Iron, (Side, 0.32f, Post), (0.31f, 0.26f, 0.31f));

    private static void Winch(MeshBuilder winch) => winch
        .Cylinder(Iron, (-Side - 0.4f, 0, 0), (Side, 0, 0), 0.06f, 6)
        .Repeat(7, (_, i) => winch.Lathe(
            Cord.Weathered(i), [(0.22f, -0.08f), (0.3f, -0.04f), (0.3f, 0.04f), (0.22f, 0.08f)], (0.16f * (i - 3), 0, 0),
                (0, 0, 90), 8))
        .Mirror(side => side.Cylinder(Red, (0.55f, 0, 0), (0.63f, 0, 0), 0.42f, 12))
        .Wheel(Red, Red, (-Side - 0.32f, 0, 0), 0.62f, 90);

    private static void Sheave(MeshBuilder sheave) => sheave
        .Cylinder(Iron, (-Side - 0.15f, 0, 0), (Side + 0.15f, 0, 0), 0.05f, 6)
        .Torus(Cord, default, 0.29f, 0.035f, (0, 0, 90), 10)
        .Mirror(side => side.Cone(Yellow, (0.01f, 0, 0), (0.09f, 0, 0), 0.27f, 0.36f, 12));
}
