namespace Delvora.Game.Art;

/// <summary>What hangs on the rope.</summary>
public static class RopeModels
{
    private static readonly Paint Cord = Color.Hex(0xFFE9B0);

    private static readonly (uint Rgb, Vector3 Neck)[] Bunch =
    [
        (0xE8402F, new(0, 1.75f, 0)), (0xFFD32B, new(0.42f, 1.3f, 0.1f)), (0x8758D6, new(-0.3f, 1.35f, 0.32f)),
        (0x20B8B0, new(-0.14f, 1.25f, -0.42f)),
    ];

    /// <summary>They hold up a ring at the origin, which takes the rope round its bend wherever the hole may be.</summary>
    public static Mesh Balloons { get; } = new MeshBuilder()
        .Ball(ItemPaints.Red, default, 0.11f)
        .Torus(ItemPaints.Brass, (0, 0.15f, 0), 0.1f, 0.025f, ItemPaints.Frontward, 10)
        .Repeat(Bunch.Length, (bunch, i) => Balloon(bunch, ItemPaints.Plastic(Bunch[i].Rgb) with { Glow = 0.25f }, Bunch[i].Neck))
        .Build();

    /// <summary>A knot at the origin, and under it a wooden bar in a sling.</summary>
    public static Mesh Handle { get; } = new MeshBuilder()
        .Cylinder(ItemPaints.Red, (0, 0.04f, 0), (0, 0.16f, 0), 0.052f, 10, 0.01f)
        .Repeat(2, (knot, i) => knot.Torus(Cord, (0, 0.01f - i * 0.055f, 0), 0.045f, 0.035f, (14, i * 120, 0), 10))
        .Mirror(side => side
            .Cylinder(Cord, (0.01f, -0.05f, 0), (0.15f, -0.27f, 0), 0.018f, 6)
            .Torus(Cord, (0.15f, -0.29f, 0), 0.036f, 0.016f, ItemPaints.Sideways, 8))
        .Cylinder(ItemPaints.Red, (-0.21f, -0.29f, 0), (0.21f, -0.29f, 0), 0.032f, 10, 0.01f)
        .Build();

    private static void Balloon(MeshBuilder model, Paint paint, Vector3 neck) => model
        .Cylinder(Cord, (0, 0.24f, 0), neck, 0.009f, 4)
        .Lathe(paint, [(0, 0), (0.05f, 0), (0.025f, 0.05f), (0.17f, 0.2f), (0.28f, 0.4f), (0.3f, 0.55f), (0.24f, 0.72f),
            (0.13f, 0.81f), (0, 0.84f)], neck);
}
