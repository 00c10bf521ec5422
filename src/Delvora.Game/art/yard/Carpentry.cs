namespace Delvora.Game.Art;

/// <summary>The parts from which the yard's buildings are put together.</summary>
public static class Carpentry
{
    /// <summary>A length of timber between two points, square unless it is given a height.</summary>
    public static MeshBuilder Beam(
        this MeshBuilder model, Paint paint, Triple from, Triple to, float width, float? height = null, float bevel = 0)
    {
        var span = to.Vector - from.Vector;
        var size = new Vector3(width, height ?? width, span.Length());
        return model.Box(paint, from.Vector + span / 2, size, bevel, Rotations.LookAlong(span).ToEuler());
    }

    /// <summary>Fills a box with boards that lie side by side along one of its axes.</summary>
    public static MeshBuilder Planks(this MeshBuilder model, Paint paint, Triple at, Triple size, Vector3 axis, int count)
    {
        const float gap = 0.018f;
        var step = size.Vector * axis / count;
        var board = size.Vector * (Vector3.One - axis) + step - axis * gap;
        return model
            .Box(paint.Shade(-0.25f), at, size.Vector - new Vector3(gap * 2))
            .Repeat(count, (_, i) => model.Box(paint.Weathered(i), at + step * (i - (count - 1) / 2f), board));
    }

    /// <summary>Two slopes of overlapping tiles, their ridge along z at <paramref name="ridge"/>.</summary>
    public static MeshBuilder Roof(
        this MeshBuilder model, Paint paint, Triple ridge, float halfWidth, float drop, float length, int rows, float yaw = 0)
    {
        var slope = new Vector2(halfWidth, drop).Length();
        var (course, pitch) = (slope / rows, float.RadiansToDegrees(MathF.Atan2(drop, halfWidth)));
        var thickness = course * 0.16f;
        return model.Group(roof => roof.Mirror(side => side.Group(Slope, turn: (0, 0, -pitch)))
            .Box(paint.Shade(-0.2f), (0, thickness, 0), (thickness * 2.6f, thickness * 2.6f, length + 0.14f), turn: (0, 0, 45)),
            ridge, (0, yaw, 0));

        void Slope(MeshBuilder side) => side
            .Repeat(rows, (_, i) => side.Box(paint.Weathered(i), (course * (i + 0.5f), thickness, 0),
                (course * 1.1f, thickness, length + i * 0.004f), turn: (0, 0, 7)))
            .Box(YardPaints.White, (slope / 2, -thickness * 0.5f, 0), (slope, thickness * 1.6f, length - 0.06f));
    }

    /// <summary>Striped canvas that slopes from its back edge down toward +z and ends in a scalloped valance.</summary>
    public static MeshBuilder Awning(
        this MeshBuilder model, Paint stripe, Triple back, float width, float reach, float drop, int stripes)
    {
        var half = width / stripes / 2;
        (float, float)[] scallop = [(-half, 0.03f), (half, 0.03f), .. Polygons.Arc(0, -0.08f, half, 0, -180, 5)];
        return model.Repeat(stripes, (_, i) =>
        {
            // Canvas lets a little of the sun through.
            var paint = (i % 2 == 0 ? stripe : YardPaints.White) with { Glow = 0.15f };
            var top = back + Vectors.Right * (half * (2 * i + 1) - width / 2);
            var edge = top + new Vector3(0, -drop, reach);
            model.Beam(paint, top, edge, half * 2, 0.05f).Extrude(paint, scallop, 0.04f, edge);
        });
    }

    /// <summary>A framed board just behind the lettering of a sign.</summary>
    public static MeshBuilder Board(this MeshBuilder model, SignBoard sign, Paint face, Paint frame) => model
        .Box(face, sign.Centre - Vectors.Forward * 0.05f, (sign.Size + new Vector2(0.22f, 0.08f)).WithZ(0.07f))
        .Box(frame, sign.Centre - Vectors.Forward * 0.1f, (sign.Size + new Vector2(0.42f, 0.28f)).WithZ(0.13f), 0.05f);

    /// <summary>A cartwheel whose axle lies along z.</summary>
    public static MeshBuilder Wheel(this MeshBuilder model, Paint rim, Paint spokes, Triple at, float radius, float yaw = 0) =>
        model.Group(wheel => wheel
            .Torus(rim, default, radius * 0.88f, radius * 0.12f, (90, 0, 0), 12)
            .Cylinder(rim, (0, 0, -0.07f), (0, 0, 0.07f), radius * 0.2f, 6)
            .Repeat(3, (_, i) => wheel.Box(spokes, default, (radius * 1.7f, radius * 0.13f, 0.04f), turn: (0, 0, 60 * i))),
            at, (0, yaw, 0));

    public static MeshBuilder Crate(this MeshBuilder model, Triple at, float size, float yaw = 0) => model.Group(crate => crate
        .Box(YardPaints.Oak, (0, 0.49f, 0), (0.92f, 0.96f, 0.92f))
        .Around(4, side => side
            .Box(YardPaints.Pine, (0.44f, 0.505f, 0.44f), (0.15f, 1.01f, 0.15f))
            .Box(YardPaints.Pine, (0, 0.93f, 0.44f), (0.76f, 0.14f, 0.12f))
            .Beam(YardPaints.Pine, (-0.4f, 0.08f, 0.44f), (0.4f, 0.88f, 0.44f), 0.09f, 0.13f)),
        at, (0, yaw, 0), new Vector3(size));

    public static MeshBuilder Barrel(this MeshBuilder model, Paint paint, Triple at) => model
        .Lathe(paint, [(0.3f, 0), (0.38f, 0.3f), (0.38f, 0.6f), (0.31f, 0.9f), (0.27f, 0.9f), (0.27f, 0.83f), (0, 0.83f)], at,
            sides: 10)
        .Lathe(YardPaints.Iron, [(0.355f, 0.16f), (0.378f, 0.24f), (0.3f, 0.24f)], at, sides: 10)
        .Lathe(YardPaints.Iron, [(0.378f, 0.66f), (0.359f, 0.74f), (0.3f, 0.74f)], at, sides: 10);
}
