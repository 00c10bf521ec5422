/*
 * Builds the hoovers' meshes and shop pictures. Handle starts the builder with a grip through the
 * origin, where the right hand closes, and the machine's body is then hung beneath it, centred 14
 * or 16 centimetres down. Finish scales the result to metres and takes its portrait from the side.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>The two hoovers, held by a handle on top with the nozzle toward +z.</summary>
internal static class HooverModels
{
    /// <summary>
    /// The nozzle's outline gives one half and Symmetric supplies the other. The dark mouth ends at
    /// 55.3, slightly beyond the nozzle's edge at 55, so that it shows.
    /// </summary>
    public static GearModel Handheld() => Finish(Handle(Red)
        .Ellipsoid(Red, (0, -14, 5), (11, 10.5f, 21), sides: 14)
        .Torus(Steel, (0, -14, 12), 10, 1.2f, Frontward)
        .Ellipsoid(Cord, (0, -14, -19), (9, 9, 10))
        .Torus(Steel, (0, -14, -11), 7, 1.4f, Frontward)
        .Cylinder(Steel, (0, -14, 22), (0, -14, 42), 3.4f)
        .Extrude(Rubber, Polygons.Symmetric([(4, 38), (14, 50), (14, 55)]), 8, (0, -14, 0), 1.6f, Frontward)
        .Box(Ink, (0, -14, 54.8f), (23, 3.6f, 1))
        .Mirror(side => side.Dot(White, (10.4f, -13, 1), 3.8f, (0, 90, 0))));

    /// <summary>
    /// The cage bars are set round the origin and then lowered as a group, because Around turns
    /// about the builder's own axis. The rubber lathe starts on the orange rim at (14, 56.5) and
    /// runs back to the axis at 46, which makes the nozzle hollow.
    /// </summary>
    public static GearModel Turbo() => Finish(Handle(Purple)
        .Cylinder(Purple, (0, -16, -18), (0, -16, 2), 12, 16, 3.5f)
        .Cylinder(Ice, (0, -16, 2), (0, -16, 20), 10.5f, 16)
        .Group(
            cage => cage.Around(6, bar => bar.Cylinder(Steel, (0, 10.6f, 2), (0, 10.6f, 20), 0.9f, 6), Vectors.Forward),
            (0, -16, 0))
        .Cylinder(Purple, (0, -16, 19), (0, -16, 26), 12, 16, 2)
        .Repeat(4, (hose, i) => hose.Torus(Rubber, (0, -16, 28 + i * 3), 4, 1.9f, Frontward, 12))
        .Lathe(Orange, [(4, 38), (6, 45), (11, 52), (15, 55), (14, 56.5f)], (0, -16, 0), Frontward, 16)
        .Lathe(Rubber, [(14, 56.5f), (9, 52), (0, 46)], (0, -16, 0), Frontward, 16)
        .Mirror(side => side.Bolt(Yellow, (11.8f, -16, -8), 11, (0, 90, 0))));

    /// <summary>
    /// Both legs end at height -8 with z at 12 and -12. A new body must reach up to those points,
    /// or the handle will hang loose.
    /// </summary>
    private static MeshBuilder Handle(Paint paint) => new MeshBuilder()
        .Cylinder(Rubber, (0, 0, -6), (0, 0, 6), 2.1f)
        .Mirror(end => end.Tube(paint, [(0, 0, 6, 2.5f), (0, -1, 10, 2.5f), (0, -8, 12, 2.8f)], 8, 2), Vectors.Forward);

    private static GearModel Finish(MeshBuilder model)
    {
        var mesh = model.InMetres();
        return new(mesh, mesh.Portrait(55, 15, -15));
    }
}
