namespace Delvora.Engine.Modelling;

/// <summary>The shapes that are a circle swept along something.</summary>
public static class RoundShapes
{
    public static MeshBuilder Ball(this MeshBuilder model, Paint paint, Triple at, float radius, int sides = 10) =>
        model.Ellipsoid(paint, at, new Vector3(radius), sides: sides);

    public static MeshBuilder Ellipsoid(
        this MeshBuilder model, Paint paint, Triple at, Triple radii, Triple turn = default, int sides = 10)
    {
        var rings = Math.Max(3, sides * 3 / 5);
        var profile = Enumerable.Range(0, rings + 1).Select(i => Polygons.Direction(180f * i / rings - 90))
            .Select(p => (p.X, p.Y));
        return model.Add(Revolve([.. profile], sides), paint, at, turn, radii);
    }

    public static MeshBuilder Cylinder(
        this MeshBuilder model, Paint paint, Triple from, Triple to, float radius, int sides = 10, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        return model.Between(paint, from, to, sides, bevel > 0
            ? [(0, 0), (radius - bevel, 0), (radius, bevel), (radius, length - bevel), (radius - bevel, length), (0, length)]
            : [(0, 0), (radius, 0), (radius, length), (0, length)]);
    }

    public static MeshBuilder Cone(
        this MeshBuilder model, Paint paint, Triple from, Triple to, float radius, float endRadius = 0, int sides = 10)
    {
        var length = Vector3.Distance(from, to);
        return model.Between(paint, from, to, sides, [(0, 0), (radius, 0), (endRadius, length), (0, length)]);
    }

    /// <summary>
    /// Spins a profile about y; a turn of (90, 0, 0) lays that axis along +z. The profile runs outward along the bottom, up the
    /// outside and inward over the top, and is open wherever it does not end on the axis.
    /// </summary>
    public static MeshBuilder Lathe(
        this MeshBuilder model, Paint paint, (float Radius, float Y)[] profile, Triple at = default, Triple turn = default,
        int sides = 12) => model.Add(Revolve(profile, sides), paint, at, turn);

    /// <summary>A ring lying flat about y.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder model, Paint paint, Triple at, float radius, float tubeRadius, Triple turn = default, int sides = 14)
    {
        const int tubeSides = 6;
        var shell = new Shell();
        var loops = Enumerable.Range(0, tubeSides).Select(i => Polygons.Direction(360f * i / tubeSides) * tubeRadius)
            .Select(offset => Circle(shell, radius + offset.X, offset.Y, sides)).ToArray();
        return model.Add(shell.Skin([.. loops, loops[0]]), paint, at, turn);
    }

    /// <summary>A piece of a ring standing in the xy plane, its degrees counted from +x toward +y.</summary>
    public static MeshBuilder Arc(
        this MeshBuilder model, Paint paint, Triple at, float radius, float tubeRadius, float from = 0, float to = 180,
        Triple turn = default, int steps = 8)
    {
        var path = Polygons.Arc(0, 0, radius, from, to, steps).Select(point => new Vector4(point.X, point.Y, 0, tubeRadius));
        return model.Add(Sweep([.. path], 6), paint, at, turn);
    }

    /// <summary>A hose through the knots; with more than one step between each pair it curves smoothly through them.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder model, Paint paint, (float X, float Y, float Z, float Radius)[] knots, int sides = 6, int steps = 1)
    {
        var path = Enumerable.Range(0, (knots.Length - 1) * steps + 1).Select(i =>
        {
            var (k, t) = (i / steps, (float)(i % steps) / steps);
            var (a, b, c, d) = (Knot(k - 1), Knot(k), Knot(k + 1), Knot(k + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        });
        return model.Add(Sweep([.. path], sides), paint);

        Vector4 Knot(int index)
        {
            var (x, y, z, radius) = knots[Math.Clamp(index, 0, knots.Length - 1)];
            return new(x, y, z, radius);
        }
    }

    /// <summary>A lumpy ellipsoid: a rock when faceted, a bush or a cloud when smooth. The seed picks the lumps.</summary>
    public static MeshBuilder Blob(
        this MeshBuilder model, Paint paint, Triple at, Triple radii, int seed, float lumpiness = 0.2f, int detail = 2,
        Triple turn = default)
    {
        var (shell, dice) = (Geodesic.Sphere(detail), new Dice(seed));
        for (var i = 0; i < shell.Points.Count; i++)
            shell.Points[i] *= 1 + dice.Between(-lumpiness, lumpiness) / 2;
        return model.Add(shell, paint, at, turn, radii);
    }

    private static MeshBuilder Between(
        this MeshBuilder model, Paint paint, Vector3 from, Vector3 to, int sides, (float, float)[] profile)
    {
        var (shell, rotation) = (Revolve(profile, sides), Rotations.FromTo(Vectors.Up, to - from));
        for (var i = 0; i < shell.Points.Count; i++)
            shell.Points[i] = rotation.Apply(shell.Points[i]);
        return model.Add(shell, paint, from);
    }

    private static Shell Revolve((float Radius, float Y)[] profile, int sides)
    {
        var shell = new Shell();
        return shell.Skin(Array.ConvertAll(profile, point => Circle(shell, point.Radius, point.Y, sides)));
    }

    private static int[] Circle(Shell shell, float radius, float y, int sides) => shell.Row(sides, i =>
    {
        var spoke = Polygons.Direction(360 * (i + 0.5f) / sides) * radius;
        return new(spoke.Y, y, spoke.X);
    });

    /// <summary>Each point holds its radius in w. One frame is carried along the path, so the skin never twists.</summary>
    private static Shell Sweep(Vector4[] path, int sides)
    {
        var (shell, frame, loops) = (new Shell(), Quaternion.Identity, new List<int[]>());
        for (var i = 0; i < path.Length; i++)
        {
            var (centre, radius) = (path[i].AsVector3(), MathF.Max(path[i].W, 0));
            var behind = (centre - path[Math.Max(i - 1, 0)].AsVector3()).Normalized();
            var ahead = (path[Math.Min(i + 1, path.Length - 1)].AsVector3() - centre).Normalized();
            frame = Rotations.FromTo(frame.Apply(Vectors.Forward), behind + ahead) * frame;
            loops.Add(shell.Row(sides, side => centre + frame.Apply(Polygons.Direction(360f * side / sides).WithZ() * radius)));
        }

        return shell.CappedSkin(loops);
    }
}
