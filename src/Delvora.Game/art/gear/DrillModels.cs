/*
 * Builds the drills as two meshes, a body and a bit, so that the bit can spin by itself. Housing
 * starts a body with the motor, loop handle and gauge that the drills share, while the bit is
 * modelled in its own space from z = 0 forward, often with ridges from Thread. Finish changes the
 * proportions of both, works out where the bit is mounted and joins them only for the portrait.
 * Shapes are therefore written in centimetres before squashing and stretching.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>The four drills: a loop handle at the origin, the motor ahead of it and the bit ahead of that.</summary>
internal static class DrillModels
{
    /// <summary>
    /// Where the squash begins; the grip and most of the loop handle lie behind it and keep their
    /// size.
    /// </summary>
    private const float MotorZ = 9;
    /// <summary>
    /// The housing's front end before the squash. Housing closes its collar here and Finish derives
    /// the bit's mount from it, so the two stay together.
    /// </summary>
    private const float MountZ = 40;

    // The player sees a drill from behind, where only a stubby motor and a long bit leave the bit in view.
    private const float MotorSquash = 0.72f;
    /// <summary>
    /// Lengthens the bit from its own base at z = 0, which therefore stays on the mount: Hobby's
    /// tip goes from 34 to 42.5.
    /// </summary>
    private const float BitStretch = 1.25f;

    public static DrillModel Hobby() => Finish(
        Housing(Teal, 7.5f)
            .Mirror(side => side.Repeat(4, (vents, i) => vents.Box(Ink, (7, 0, 16 + i * 2.6f), (1.2f, 5, 1.1f), 0.4f)))
            .Box(Orange, (0, 7.6f, 22), (3.6f, 2.4f, 7), 0.9f)
            .Box(Rubber, (0, -10, 19), (10, 7, 15), 1.5f),
        new MeshBuilder()
            .Cone(Rubber, default, (0, 0, 7), 4.4f, 3, 8)
            .Cone(Iron, default, (0, 0, 31), 2.3f, 1.5f)
            .Cone(Steel, (0, 0, 31), (0, 0, 34), 1.6f)
            .Around(2, flute => Thread(flute, Steel, 2.3f, 1.5f, 1.3f, 31, 3), Vectors.Forward));

    /// <summary>
    /// The blade of the screw turns 1260 degrees, three and a half turns, in 42 rows of 30 degrees.
    /// Its inner edge at radius 1 is hidden in the shaft of radius 2, and its outer edge narrows
    /// from 8.5 at the base to 3.5 at the tip.
    /// </summary>
    public static DrillModel Auger() => Finish(
        Housing(Orange, 8.5f)
            .Repeat(4, (fins, i) => fins.Box(Iron, (0, 8 + i * 1.7f, 25), (11 - i * 0.6f, 1, 12), 0.4f))
            .Cylinder(Rubber, (0, 7, 25), (0, 14, 25), 3.2f)
            .Cylinder(White, (0, 13, 25), (0, 16.5f, 25), 1, 6)
            .Cylinder(Red, (-10, -2, 14), (-10, -2, 30), 4.2f, 12, 1.5f)
            .Cylinder(Yellow, (-10, 2, 19), (-10, 4, 19), 1.8f, 8, 0.4f)
            .Tube(Steel, [(7, 0, 28, 1.6f), (12, 1, 26, 1.8f), (12, 3, 19, 2.2f), (13, 6, 14, 2.2f)], 8, 2)
            .Ball(Ink, (13, 5.7f, 14.5f), 1.8f, 8),
        new MeshBuilder()
            .Cylinder(Iron, default, (0, 0, 30), 2)
            .Cone(Steel, (0, 0, 30), (0, 0, 37), 2.8f)
            .Sheet(
                Steel, 1, 42, (u, v) => (Polygons.Direction(v * 1260) * (1 + u * (7.5f - v * v * 5))).WithZ(3 + v * 27),
                (0, 0, 0.9f)));

    /// <summary>
    /// The ridges' reach of 11 to 0.6 runs just under the cone's surface, so they stand half out of
    /// it. A different cone needs different reaches.
    /// </summary>
    public static DrillModel Tunneller() => Finish(
        Housing(Yellow, 9.5f)
            .Around(8, guard => guard.Box(Rubber, (0, 9.3f, 30), (3.2f, 1, 5.5f), turn: (0, 30, 0)), Vectors.Forward)
            .Mirror(side => side
                .Cylinder(Red, (10.5f, 2, 13), (10.5f, 2, 26), 3.2f, 10, 1)
                .Cylinder(Steel, (10.5f, 2, 26), (10.5f, 2, 37), 1.5f, 8)
                .Tube(Rubber, [(10.5f, 2, 13, 1), (10, 0, 8, 1), (5, -4, 10, 1)], steps: 3))
            .Cylinder(Iron, (0, 0, 35), (0, 0, 40), 10.5f, 16, 1.2f)
            .Box(Rubber, (0, 11, 22), (7, 4.5f, 7), 1.2f)
            .Ball(Lit(0xFF7A1F), (0, 14, 22), 2.6f),
        new MeshBuilder()
            .Cone(Steel, default, (0, 0, 35), 11.5f, sides: 14)
            .Around(2, flute => Thread(flute, Iron, 11, 0.6f, 1.5f, 32, 2), Vectors.Forward));

    /// <summary>
    /// The fins are drawn with x along the drill and y away from it, and the turn of -90 lays x
    /// onto +z. Their prongs reach 48, past the mount at 40, and so flank the base of the bit.
    /// </summary>
    public static DrillModel Plasma() => Finish(
        Housing(White, 9)
            .Repeat(3, (coils, i) => coils.Torus(Lit(0x45E6FF), (0, 0, 21 + i * 4), 9, 1, Frontward, 16))
            .Around(
                3, fin => fin.Extrude(Purple, [(12, -7), (9, -16), (16, -15), (25, -11.5f), (38, -12), (48, -10), (38, -6)], 2.6f,
                    bevel: 0.7f, turn: (0, -90, 0)),
                Vectors.Forward)
            .Cylinder(Gold, (0, 0, 35), (0, 0, 39), 9, 16, 1),
        new MeshBuilder()
            .Group(core => core.Faceted().Cone(Ice, (0, 0, 1), (0, 0, 38), 8, sides: 6).Recolour(CutShapes.Sparkle))
            .Around(3, flute => Thread(flute, Gold, 7.6f, 1.6f, 1.1f, 29, 1), Vectors.Forward));

    private static DrillModel Finish(MeshBuilder bodyModel, MeshBuilder bitModel)
    {
        // Shortened leaves z up to 9 alone and keeps 72% of the distance beyond it. The two cases
        // meet at 9, so no step appears, and the front at 40 comes back to 9 + 31 * 0.72 = 31.32.
        var body = bodyModel.Deform(point => point with { Z = Shortened(point.Z) }).InMetres();
        var bit = bitModel.Deform(point => point with { Z = point.Z * BitStretch }).InMetres();
        // The mount goes through the same squash as the body, or the bit would float ahead of the
        // collar.
        var mount = Vectors.Forward * Shortened(MountZ) * Centimetre;
        return new(body, bit, mount, new MeshBuilder().Add(body).Add(bit, mount).Build().Portrait(52, 10, -36));

        static float Shortened(float z) => MathF.Min(z, float.Lerp(MotorZ, z, MotorSquash));
    }

    /// <summary>
    /// The profiles pair a radius with a distance along z once turned frontward. Radius has to
    /// exceed 3 for the rear face to have any width. The gauge is built facing +z, then turned half
    /// round and tilted to face the player.
    /// </summary>
    private static MeshBuilder Housing(Paint paint, float radius) => new MeshBuilder()
        .Lathe(paint, [(0, 9), (radius - 3, 9), (radius - 0.8f, 10.5f), (radius, 14), (radius, 33), (radius - 1.5f, 35)],
            turn: Frontward, sides: 16)
        .Lathe(Steel, [(radius - 1.5f, 35), (radius - 2, 38), (3, MountZ), (0, MountZ)], turn: Frontward, sides: 16)
        .Cylinder(Rubber, (0, 0, -8), (0, 0, 10), 2.1f)
        .Tube(paint, [(0, 0, -7, 2.5f), (0, -2, -11, 2.4f), (0, -8, -9, 2), (0, -9, 2, 1.8f), (0, -5, 12, 2)], 8, 2)
        .Group(
            gauge => gauge
                .Cylinder(Steel, (0, 0, -3), (0, 0, 1), 3.2f, 12, 0.5f)
                .Cylinder(White, default, (0, 0, 1.1f), 2.5f, 12)
                .Arc(Green, (0, 0, 1), 1.8f, 0.3f, 20, 160, steps: 4)
                .Box(Red, (-0.4f, 0.5f, 1.3f), (0.45f, 2.6f, 0.3f), turn: (0, 0, 35)),
            (0, radius + 0.4f, 12), (-35, 180, 0));

    /// <summary>A ridge that winds along the bit while its distance from the axis narrows.</summary>
    private static void Thread(
        MeshBuilder model, Paint paint, float reach, float endReach, float thickness, float length, int turns)
    {
        // Twelve steps of 30 degrees make one turn. Three turns need 36 steps and 37 joints, since
        // both ends count. The ridge starts at z = 1 and thins to half its thickness at the far
        // end.
        var steps = turns * 12;
        model.Tube(paint, [.. Enumerable.Range(0, steps + 1).Select(i =>
        {
            var along = (float)i / steps;
            var spoke = Polygons.Direction(i * 30) * float.Lerp(reach, endReach, along);
            return (spoke.X, spoke.Y, 1 + along * length, thickness * (1 - along / 2));
        })], 5);
    }
}
