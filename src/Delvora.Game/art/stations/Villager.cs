/*
 * Builds the two shopkeeping figures from one shared body. Buyer and Shopkeeper choose the paints
 * and pass Figure a callback for hat and hair; Figure draws the body, then opens a group at the
 * neck in which Face draws the head and the callback adds to it. Each call builds a new mesh,
 * standing on y 0 and facing positive z, for a stall to add to its own.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>The people behind the counters: one smiling, waving figure in different clothes.</summary>
internal static class Villager
{
    /// <summary>
    /// The origin of the head's group: heights in Face and in the headwear callbacks are measured
    /// from here, not from the ground.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 1.42f, 0);

    public static Mesh Buyer()
    {
        // The felt paint serves for both the hat and the apron, so changing it recolours the two.
        var (hair, felt) = (Complexion(0xEDEAE4), Complexion(0x6B4A8F));
        // The brass ring sits outside Mirror, round one eye alone; its x and y are those of the
        // eye in Face and have to follow it.
        return Figure(Complexion(0xF6C39A), Complexion(0xFFF3DC), felt, head => head
            .Cylinder(felt, (0, 0.42f, 0), (0, 0.46f, 0), 0.37f, 12)
            .Cone(felt, (0, 0.46f, 0), (0, 0.72f, 0), 0.22f, 0.25f)
            .Cylinder(Brass, (0, 0.46f, 0), (0, 0.54f, 0), 0.238f)
            .Torus(Brass, (0.1f, 0.29f, 0.25f), 0.068f, 0.012f, (90, 14, 0), 8)
            .Mirror(side => side
                .Ellipsoid(hair, (0.08f, 0.175f, 0.25f), (0.1f, 0.04f, 0.04f), (0, 15, 14), 6)
                .Ellipsoid(hair, (0.23f, 0.33f, -0.05f), (0.08f, 0.11f, 0.16f), sides: 6)));
    }

    public static Mesh Shopkeeper()
    {
        // The hair is set back by 0.07 so that it covers the back of the head and leaves the face
        // free.
        var (hair, helmet) = (Complexion(0x6A3418), Complexion(0xFFC21F) with { Gloss = 0.4f });
        return Figure(Complexion(0xD99A6C), Complexion(0xE8553F), Complexion(0x2F66B8), head => head
            .Lathe(helmet, [(0, 0), (0.33f, 0), (0.33f, 0.03f), (0.28f, 0.04f), (0.25f, 0.15f), (0.15f, 0.24f), (0, 0.27f)],
                (0, 0.39f, 0), (-10, 0, 0))
            .Cylinder(White with { Glow = 1 }, (0, 0.54f, 0.15f), (0, 0.56f, 0.26f), 0.06f, 8)
            .Ellipsoid(hair, (0, 0.27f, -0.07f), (0.285f, 0.24f, 0.23f), sides: 8)
            .Mirror(side => side.Ellipsoid(hair, (0.27f, 0.06f, -0.03f), (0.08f, 0.17f, 0.08f), (0, 0, 18), 6)));
    }

    /// <summary>A little self-lit, since both stand in the shade.</summary>
    private static Paint Complexion(uint rgb) => new(Color.Hex(rgb), Glow: 0.45f);

    /// <summary>
    /// The arms are drawn outside Mirror because they differ: one is raised to wave, the other
    /// reaches forward. The lowered hand's underside is at 1.08 - 0.09 = 0.99, which meets counters
    /// at 1 and 1.03. The headwear shares the head's tilt of -4 degrees because it is drawn in the
    /// same group.
    /// </summary>
    private static Mesh Figure(Paint skin, Paint shirt, Paint apron, Action<MeshBuilder> headwear) => new MeshBuilder()
        .Lathe(apron, [(0.27f, 0.5f), (0.34f, 0.85f), (0.32f, 1.16f)], sides: 10)
        .Lathe(shirt, [(0.31f, 1.14f), (0.27f, 1.34f), (0.13f, 1.45f), (0, 1.46f)], sides: 10)
        .Mirror(side => side
            .Cylinder(apron.Shade(-0.3f), (0.13f, 0, 0), (0.13f, 0.6f, 0), 0.12f, 6)
            .Beam(apron, (0.14f, 1.13f, 0.28f), (0.14f, 1.42f, 0.17f), 0.08f, 0.06f)
            .Ball(Brass, (0.14f, 1.17f, 0.3f), 0.035f, 5))
        .Tube(shirt, [(0.24f, 1.3f, 0, 0.1f), (0.42f, 1.1f, 0.14f, 0.09f), (0.32f, 1.08f, 0.44f, 0.075f)])
        .Ball(skin, (0.3f, 1.08f, 0.5f), 0.09f, 7)
        .Tube(shirt, [(-0.24f, 1.3f, 0, 0.1f), (-0.48f, 1.25f, 0.08f, 0.09f), (-0.58f, 1.52f, 0.14f, 0.075f)])
        .Ellipsoid(skin, (-0.61f, 1.62f, 0.15f), (0.09f, 0.12f, 0.055f), (0, 0, 15), 7)
        .Ellipsoid(skin, (-0.52f, 1.61f, 0.16f), (0.03f, 0.06f, 0.03f), (0, 0, -35), 5)
        .Group(head => headwear(Face(head, skin)), Neck, (0, 0, -4))
        .Build();

    /// <summary>
    /// Returns the builder so that the headwear can carry on in the same space. The mouth's arc
    /// runs from 205 to 335 degrees, evenly about 270, the bottom of the circle, which makes it a
    /// smile.
    /// </summary>
    private static MeshBuilder Face(MeshBuilder head, Paint skin) => head
        .Ellipsoid(skin, (0, 0.24f, 0), (0.27f, 0.27f, 0.255f), sides: 12)
        .Ball(skin.Shade(-0.08f), (0, 0.225f, 0.255f), 0.048f, 6)
        .Arc(Color.Hex(0x8A2F28), (0, 0.18f, 0.245f), 0.085f, 0.014f, 205, 335, (20, 0, 0), 4)
        .Mirror(side => side
            .Ellipsoid(Black, (0.1f, 0.29f, 0.225f), (0.028f, 0.042f, 0.025f), sides: 6)
            .Ellipsoid(Complexion(0xF08C7C), (0.165f, 0.19f, 0.185f), (0.048f, 0.035f, 0.02f), (0, 40, 0), 6)
            .Ball(skin, (0.27f, 0.23f, 0.02f), 0.055f, 5));
}
