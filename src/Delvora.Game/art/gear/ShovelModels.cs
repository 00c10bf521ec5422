/*
 * Builds the shovels from shared parts: a blade, socket, treads, shaft and, on three of them, a
 * looped handle. Parts are laid out in centimetres along z with the grip at the origin, and the
 * blade is modelled level. Anything that sits on the blade gets its place from OnBlade, which
 * follows the curled surface. Finish then bends the whole shovel up at the neck, so decorations
 * move with the blade, and makes a shortened copy for the portrait.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>The four shovels: handle behind the grip, blade at the +z end with its hollow up.</summary>
internal static class ShovelModels
{
    private const float ShaftRadius = 2.1f;
    /// <summary>
    /// Where the upward bend begins; the grip and nearly all of the shaft lie behind it and stay
    /// straight.
    /// </summary>
    private const float Neck = 46;
    private const float Shoulder = 56;

    /// <summary>How far the blade's sides curl up, for each squared centimetre from its middle.</summary>
    private const float Dish = 0.02f;

    /// <summary>
    /// This one has a plain crossbar for a handle; its radius of 2.4 at z = -21 swallows the
    /// shaft's end at -20.
    /// </summary>
    public static GearModel Rusty() => Finish(new MeshBuilder()
        .Group(blade => Blade(blade, Plastic(0x7F929F), [11.5f, 12, 12, 12, 11.6f, 10.8f, 9.2f, 6.6f, 2.4f], 31, White))
        .Group(rust => RustPatch(rust, -7, 6, 3.8f))
        .Group(rust => RustPatch(rust, 7.4f, 4.5f, 3))
        .Group(rust => RustPatch(rust, 5.8f, 17, 2.2f))
        .Group(rust => RustPatch(rust, -5.5f, 14, 1.3f))
        .Group(socket => Socket(socket, Plastic(0x3F9B57)))
        .Group(treads => Treads(treads, Iron, 11.3f))
        .Group(shaft => Shaft(shaft, PaleWood.Darker(0.12f)))
        .Cylinder(DarkWood, (-7.5f, 0, -21), (7.5f, 0, -21), 2.4f, 12, 0.8f)
        .Group(tape => Wrap(tape, Matt(0x4E9BD8), 33, 3)));

    public static GearModel Sturdy() => Finish(new MeshBuilder()
        .Group(blade => Blade(
            blade, Steel.Darker(0.12f), [13, 13.5f, 13.5f, 13, 12, 10.2f, 7.8f, 4.6f, 0.5f], 35, Steel.Lighter(0.6f)))
        .Group(socket => Socket(socket, Red))
        .Group(treads => Treads(treads, Red, 13))
        .Group(shaft => Shaft(shaft, PaleWood.Lighter(0.3f)))
        .Group(handle => Handle(handle, Red, PaleWood))
        .Repeat(2, (bands, i) => bands.Cylinder(Red, (0, 0, 35 + i * 3), (0, 0, 36.4f + i * 3), 2.2f, 12)));

    /// <summary>
    /// A chevron's arm falls back 7 towards the shoulder over 8 of width, so with its mirrored half
    /// it points to the tip. Its thickness of 1.6 lifts it clear of the face's 1.2.
    /// </summary>
    public static GearModel Professional() => Finish(new MeshBuilder()
        .Group(blade => Blade(blade, Plastic(0x3C4A66), [12, 15, 15, 15, 14.5f, 14, 10, 5.5f, 0.5f], 37, Steel))
        .Mirror(side => side
            .Repeat(4, (teeth, i) => teeth.Extrude(
                Steel, [(-1, -2.4f), (3.2f, -2), (-1, 2.4f)], 0.8f, OnBlade(14.4f, 7 + i * 4.6f), turn: (60, -90, -90)))
            .Repeat(2, (chevrons, i) => chevrons.Sheet(
                Yellow, 3, 1, (u, v) => OnBlade(u * 8, 24 + i * 5 - u * 7 + v * 2.4f), (0, 1.6f, 0))))
        .Group(socket => Socket(socket, Rubber))
        .Group(treads => Treads(treads, Yellow, 12))
        .Group(shaft => Shaft(shaft, Yellow))
        .Group(grip => Wrap(grip, Rubber, 22, 8))
        .Group(handle => Handle(handle, Rubber, Yellow)));

    /// <summary>
    /// The stones are raised above the blade's surface by 1.4 and 1, or the face's thickness would
    /// bury most of them.
    /// </summary>
    public static GearModel Golden() => Finish(new MeshBuilder()
        .Group(blade => Blade(blade, Gold, [9, 15, 17, 16.5f, 14.5f, 11.5f, 8, 4.4f, 0.4f], 39, Ice))
        .Group(socket => Socket(socket, DeepGold))
        .SetStone(Ruby, OnBlade(0, 19) + Vectors.Up * 1.4f, 3.2f, (-90, 0, 0))
        .Mirror(side => side
            .SetStone(Sapphire, OnBlade(9, 11) + Vectors.Up, 1.9f, (-70, -90, 0))
            .Crystal(Ice, (2, 1, 55), 11, (0, 28, -75))
            .Tube(DeepGold, [(2, 0.6f, 57, 1.2f), (9, 2, 56, 1.2f), (15, 4.6f, 60, 1), (17, 6.2f, 66, 0.3f)], steps: 2))
        .Group(shaft => Shaft(shaft, Plastic(0x5B34B8)))
        .Repeat(3, (rings, i) => rings.Torus(Gold, (0, 0, 14 + i * 13), ShaftRadius, 0.7f, Frontward, 10))
        .Group(handle => Handle(handle, Gold, Ice)));

    private static GearModel Finish(MeshBuilder model)
    {
        // Lift works in centimetres, so it has to come before the scaling.
        var mesh = model.Deform(Lift).InMetres();

        // A long thin shaft would leave the blade tiny in a square picture, so the portrait's is shortened.
        var stubby = new MeshBuilder().Add(mesh, turn: (90, 0, 0))
            .Deform(point => point with { Y = point.Y - Math.Clamp(point.Y, -0.44f, 0.1f) * 0.6f });
        // The copy hangs blade down, with the shaft between heights -0.44 and 0.1. There heights
        // shrink to 40%, while the parts beyond shift whole: the blade rises by 0.264 and the
        // handle drops by 0.06, so neither is distorted.
        return new(mesh, stubby.Build().Portrait(12, 6, 40));
    }

    /// <summary>Cranks the blade up at the neck, which shows its face to the player behind it.</summary>
    private static Vector3 Lift(Vector3 point)
    {
        // Points behind the neck give 0 and don't move. Beyond it the rise starts with no slope,
        // so there is no kink, and steepens towards 0.32: 10 past the neck rises by 1.8, 40 past
        // it by 10.7.
        var pastNeck = MathF.Max(point.Z - Neck, 0);
        return point with { Y = point.Y + 0.32f * pastNeck * pastNeck / (pastNeck + 8) };
    }

    /// <summary>
    /// Turns a distance from the blade's middle and one from its shoulder into a point on the
    /// dished surface. The middle lies at -0.6 and a side 12 out at 12 * 12 * 0.02 - 0.6 = 2.28.
    /// </summary>
    private static Vector3 OnBlade(float x, float along) => new(x, x * x * Dish - 0.6f, Shoulder + along);

    /// <summary>The blade's half widths run from shoulder to tip; a ground edge shows all round it.</summary>
    private static MeshBuilder Blade(MeshBuilder model, Paint face, float[] halfWidths, float length, Paint edge)
    {
        const float edgeWidth = 1.5f;
        var rows = halfWidths.Length - 1;
        // The thicker face lies over a wider sheet whose uncovered rim is the ground edge, 0.3
        // wide at the shoulder and 1.8 near the tip. The minimum of 0.2 stops the face turning
        // inside out where the tip is narrower than that rim.
        return model
            .Sheet(edge, 8, rows, (u, v) => OnBlade((u * 2 - 1) * HalfWidth(v), v * length + 0.2f), (0, 0.4f, 0))
            .Sheet(face, 8, rows, (u, v) => OnBlade((u * 2 - 1) * MathF.Max(HalfWidth(v) - edgeWidth * v - 0.3f, 0.2f),
                v * (length - edgeWidth * 1.6f)), (0, 1.2f, 0));

        float HalfWidth(float along)
        {
            // Nine widths make eight rows. At the tip, along * rows is 8, and the limit of 7 keeps
            // row + 1 inside the array while the blend reaches the last width. At least two widths
            // are needed.
            var row = Math.Min((int)(along * rows), rows - 1);
            return float.Lerp(halfWidths[row], halfWidths[row + 1], along * rows - row);
        }
    }

    private static void RustPatch(MeshBuilder model, float x, float along, float radius) => model.Sheet(Rust, 4, 6, (u, v) =>
    {
        // The patch is a quarter as wide at its ends as in its middle, with a ripple of up to 20%.
        // Adding x shifts the ripple, so patches in different places get different outlines.
        var width = radius * (0.25f + 0.75f * float.SinPi(v)) * (1 + 0.2f * MathF.Sin(v * 17 + x));
        return OnBlade(x + (u * 2 - 1) * width * 0.85f, along + (v * 2 - 1) * radius * 1.2f);
    }, (0, 1.45f, 0));

    private static MeshBuilder Socket(MeshBuilder model, Paint paint) => model
        .Tube(paint, [(0, 0, 43, 2.5f), (0, 0, 50, 2.6f), (0, 0, 57, 3), (0, -0.2f, 65, 2.1f), (0, -0.3f, 74, 0.3f)], 12)
        .Torus(paint, (0, 0, 43), 2.3f, 0.6f, Frontward, 12)
        .Repeat(2, (rivets, i) => rivets.Dot(Steel, (0, 2.55f, 46.5f + i * 4), 0.8f, (-90, 0, 0)));

    /// <summary>
    /// Heights come from OnBlade so that the treads follow the curl along the shoulder.
    /// </summary>
    private static void Treads(MeshBuilder model, Paint paint, float halfWidth) => model.Mirror(side => side.Tube(paint,
        [.. new[] { 2, halfWidth / 2, halfWidth }.Select(x => (x, OnBlade(x, 0).Y, Shoulder, 1.2f))], 8, 2));

    /// <summary>
    /// The rear end thins to 1.26 so that it stays hidden within the handle; the front runs 1 into
    /// the socket, which starts at 43.
    /// </summary>
    private static void Shaft(MeshBuilder model, Paint paint) => model.Tube(paint,
        [(0, 0, -20, ShaftRadius * 0.6f), (0, 0, -10, ShaftRadius), (0, 0, 44, ShaftRadius)], 12);

    /// <summary>
    /// Turns are 2 long but 1.8 apart, so they overlap, and every second one is darker to set them
    /// apart.
    /// </summary>
    private static void Wrap(MeshBuilder model, Paint paint, float from, int turns) => model.Repeat(turns, (wrap, i) =>
        wrap.Cylinder(
            paint.Darker(i % 2 * 0.15f), (0, 0, from + i * 1.8f), (0, 0, from + i * 1.8f + 2), ShaftRadius + 0.45f, 12, 0.35f));

    private static void Handle(MeshBuilder model, Paint frame, Paint bar) => model
        .Cone(frame, (0, 0, -9), (0, 0, -20.2f), 2.5f, 2.2f, 12)
        .Mirror(side => side.Tube(frame, [(0, 0, -17, 1.8f), (5.5f, 0, -22, 1.4f), (7, 0, -27, 1.4f), (7, 0, -33, 1.7f)], 8, 2))
        .Cylinder(bar, (-6.5f, 0, -31), (6.5f, 0, -31), 1.9f, 12);
}
