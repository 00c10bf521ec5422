/*
 * Builds each kind of shape once and checks from its triangles that it is closed, wound outward
 * and of the expected volume. The shapes sit in a table by name, so a new one needs only an entry
 * with its builder call and its volume. A separate test counts the normals of a cylinder to tell
 * smooth sides from faceted ones.
 */
namespace Delvora.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Paint Grey = Color.Hex(0x808080);
    /// <summary>
    /// A 3 by 3 square with a notch of 1 by 2, which leaves an area of 7. The plate 2 thick
    /// therefore has a volume of 14.
    /// </summary>
    private static readonly (float, float)[] Notched = [(0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)];

    /// <summary>
    /// The volumes come from geometry. The cup, for example, is a cylinder of radius 2 and height 2
    /// less a hollow of radius 1 and depth 1: π × (8 - 1) ≈ 22.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Shapes = new()
    {
        ["box"] = (m => m.Box(Grey, (5, 0, 0), (1, 2, 3), turn: (20, 30, 40)), 6),
        ["bevelled box"] = (m => m.Box(Grey, default, (1, 2, 3), 0.1f), 5.89f),
        ["ellipsoid"] = (m => m.Ellipsoid(Grey, (0, 4, 0), (1, 2, 3), sides: 32), 25.1f),
        ["cylinder"] = (m => m.Cylinder(Grey, (0, 2, 0), default, 1, 32, bevel: 0.05f), 6.28f),
        ["cone"] = (m => m.Cone(Grey, default, (3, 0, 0), 1, sides: 32), 3.14f),
        ["cup"] = (m => m.Lathe(Grey, [(0, 0), (2, 0), (2, 2), (1, 2), (1, 1), (0, 1)], sides: 32), 22),
        ["torus"] = (m => m.Torus(Grey, default, 4, 1, sides: 32), 65.3f),
        ["arc"] = (m => m.Arc(Grey, default, 4, 1, steps: 16), 32.6f),
        ["tube"] = (m => m.Tube(Grey, [(0, 0, 0, 1), (0, 0, -4, 1), (0, 0, -8, 1)], 32, steps: 3), 25.1f),
        ["blob"] = (m => m.Blob(Grey, default, (1, 1, 1), seed: 1, 0.05f, detail: 4), 4.19f),
        ["concave plate"] = (m => m.Extrude(Grey, Notched, 2), 14),
        ["bevelled plate"] = (m => m.Extrude(Grey, Notched, 2, bevel: 0.1f), 13.84f),
        ["sheet"] = (m => m.Sheet(Grey, 4, 4, (u, v) => (u * 2, u * u, v * 3), (0, 0.5f, 0)), 3),
        ["sheet facing away"] = (m => m.Sheet(Grey, 4, 4, (u, v) => (v * 2, u * u, u * 3), (0, 0.5f, 0)), 3),
        ["gem"] = (m => m.Gem(Grey, default, 1), 1.75f),
        ["mirrored"] = (m => m.Mirror(half => half.Box(Grey, (2, 0, 0), (1, 1, 1))), 2),
        ["sheared"] = (m => m.Box(Grey, default, (1, 1, 1)).Deform(p => p with { X = p.X + 3 * p.Y }), 1),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_and_wound_outward_with_unit_normals(string name)
    {
        // Away from the origin, a hole would distort the volume as well, because the sum below is
        // independent of position only for a closed mesh.
        var mesh = new MeshBuilder().Group(Shapes[name].Add, at: (3, 5, 7)).Build();
        var (volume, opening) = (0f, Vector3.Zero);

        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            // The cross product points to the side that the winding faces and is twice the
            // triangle's area long. The division by 6 gives the signed volume of the tetrahedron
            // down to the origin, so inward winding makes the total negative.
            var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            volume += Vector3.Dot(corners[0].Position, area) / 6;
            opening += area;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, area) > 0));
        }

        Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
        // Over a closed surface the area vectors cancel out; a missing triangle would leave its
        // own behind.
        Assert.Equal(0, opening.Length(), 0.001f);
        Assert.Equal(1, volume / Shapes[name].Volume, 0.03f);
    }

    [Fact]
    public void A_cylinder_is_round_along_its_side_and_sharp_at_its_rim_unless_faceted()
    {
        static int Normals(MeshBuilder model) =>
            model.Cylinder(Grey, default, (0, 1, 0), 1, sides: 8).Build()
                .Vertices.Count(vertex => MathF.Abs(vertex.Normal.Y) < 0.01f);

        // Eight sides with two rims need 16 side vertices when neighbours share them, and 8 × 4 =
        // 32 when each face has its own. The caps are not counted, as their normals point along Y.
        Assert.Equal((16, 32), (Normals(new()), Normals(new MeshBuilder().Faceted())));
    }
}
