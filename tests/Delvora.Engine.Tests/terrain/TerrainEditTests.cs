/*
 * Checks what each brush shape and action does to the ground. With builds a field from a list of
 * edits, and most tests derive theirs from Stroke, a brush of size 1.5 at the origin, changing
 * only what matters to them. Results are read from the field by height, ray or overlap, or from
 * the drawn surface through VertexNear where paint and holes count.
 */
using static Delvora.Engine.Tests.TestPlot;

namespace Delvora.Engine.Tests;

public sealed class TerrainEditTests
{
    private static readonly TerrainEdit Stroke = new(Vector3.Zero, BrushShape.Sphere, BrushAction.Dig, 3, 1, 1.5f, 3);

    /// <summary>
    /// A sphere of radius 1.5 is sqrt(1.5² - 1²) = 1.12 deep one unit from its middle, while the
    /// cube keeps its full 1.5. The stalagmite narrows evenly from 3 high to nothing at 1.5, which
    /// leaves 3 * (1 - 1 / 1.5) = 1 there.
    /// </summary>
    [Theory]
    [InlineData(BrushShape.Sphere, BrushAction.Dig, false, -1.5, -1.12)]
    [InlineData(BrushShape.Sphere, BrushAction.Add, false, 1.5, 1.12)]
    [InlineData(BrushShape.HalfSphere, BrushAction.Dig, false, -1.5, -1.12)]
    [InlineData(BrushShape.HalfSphere, BrushAction.Add, false, 1.5, 1.12)]
    [InlineData(BrushShape.RoundedCube, BrushAction.Dig, false, -1.5, -1.5)]
    [InlineData(BrushShape.Stalagmite, BrushAction.Add, false, 2.7, 1)] // the tip is thinner than a cell
    [InlineData(BrushShape.Stalagmite, BrushAction.Dig, true, -2.7, -1)]
    public void A_brush_leaves_its_shape(BrushShape shape, BrushAction action, bool upsideDown, double middle, double oneAside)
    {
        var field = With(Stroke with { Shape = shape, Action = action, UpsideDown = upsideDown });

        Assert.Equal(middle, field.GroundHeight(0, 0), 0.1);
        Assert.Equal(oneAside, field.GroundHeight(1, 0), 0.1);
        Assert.Equal(0, field.GroundHeight(2.2f, 0), 0.001);
    }

    [Fact]
    public void A_half_sphere_stops_at_its_flat_face()
    {
        var field = With(Dig(0, -4, 0, 1.5f) with { Shape = BrushShape.HalfSphere });

        // The ray starts one below the centre and meets the flat face at -4. In a full sphere it
        // would go on to -2.5 and measure 2.5.
        Assert.True(field.Raycast(new Vector3(0, -5, 0), Vector3.UnitY, 5, out var headroom));
        Assert.Equal(1, headroom, 0.02);
    }

    /// <summary>
    /// The bite is size times opacity, but at least 0.25: 1 * 0.05 would be 0.05 and is raised to
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 0.5, 0.5)]
    [InlineData(1, 0.05, 0.25)]
    [InlineData(0.3, 1, 0.3)]
    public void Every_dig_bites_as_deep_as_its_opacity_allows(float size, float opacity, float bite)
    {
        var field = With();
        for (var dig = 0; dig < 6; dig++)
        {
            var before = field.GroundHeight(0.1f, 0.2f);
            // Each dig is centred on the ground the last one left, so the bite must not fade as
            // the pit deepens.
            field.Apply(Dig(0.1f, before, 0.2f, size) with { Opacity = opacity });

            Assert.Equal(bite, before - field.GroundHeight(0.1f, 0.2f), 0.1);
        }
    }

    /// <summary>
    /// Zero size, zero opacity, values that are not numbers and a point far outside the plot must
    /// all make Apply return false.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(float.NaN, 1, 0)]
    [InlineData(1, 1, float.NaN)]
    [InlineData(1, 1, 1e9)]
    public void An_empty_or_absurd_edit_changes_nothing(float size, float opacity, float x) =>
        Assert.False(With().Apply(Dig(x, 0, 0, size) with { Opacity = opacity }));

    [Fact]
    public void Smoothing_lowers_a_peak_and_sharpening_raises_it()
    {
        var mound = Stroke with { Action = BrushAction.Add, Size = 0.7f };
        // Zero times gives the bare mound to compare with. Stroke is wider than the mound of 0.7,
        // so it covers all of it.
        float PeakAfter(BrushAction action, int times) =>
            With([mound, .. Enumerable.Repeat(Stroke with { Action = action }, times)]).GroundHeight(0, 0);

        Assert.True(PeakAfter(BrushAction.Smooth, 2) < PeakAfter(BrushAction.Smooth, 0) - 0.02f);
        Assert.True(PeakAfter(BrushAction.Sharpen, 2) > PeakAfter(BrushAction.Sharpen, 0) + 0.02f);
    }

    /// <summary>
    /// Two strokes of opacity 0.4 add up to 0.8, but as a target the second finds 0.4 already
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(false, 0.8)]
    [InlineData(true, 0.4)]
    public void Paint_builds_up_unless_its_opacity_is_a_target(bool isTarget, double weight)
    {
        var paint = Stroke with { Action = BrushAction.Paint, Opacity = 0.4f, OpacityIsTarget = isTarget };
        var field = With(paint, paint);

        var painted = VertexNear(field, Vector3.Zero);
        Assert.Equal(weight, painted.PaintWeight, 0.01);
        Assert.Equal((3, 0), (painted.PaintTexture, painted.Position.Y));
        Assert.Equal(0, VertexNear(field, new Vector3(2.5f, 0, 0)).PaintWeight);
    }

    [Fact]
    public void A_painted_hole_is_not_drawn()
    {
        var field = With(Stroke with { Action = BrushAction.PaintHoles });

        // The middle has no vertices left, so the nearest one lies on the rim of the hole, 1.5
        // away.
        Assert.Equal(1.5, VertexNear(field, Vector3.Zero).Position.Length(), 0.3);
    }

    [Theory]
    [InlineData(BrushAction.Dig)]
    [InlineData(BrushAction.Add)]
    [InlineData(BrushAction.Paint)]
    [InlineData(BrushAction.PaintHoles)]
    public void A_reset_brings_back_the_lawn(BrushAction action)
    {
        // The reset is twice as wide as the stroke, so the stroke's edge is covered too.
        var field = With(Stroke with { Action = action }, Stroke with { Action = BrushAction.Reset, Size = 3 });

        var middle = VertexNear(field, Vector3.Zero);
        Assert.Equal((Vector3.Zero, 0), (middle.Position, middle.PaintWeight));
    }

    [Theory]
    [InlineData(0.25, false)]
    [InlineData(0.8, true)]
    public void Only_small_floating_pieces_vanish(float radius, bool stays)
    {
        var top = new Vector3(0.125f, 2.125f, 0.125f);
        var stalk = Stroke with { Action = BrushAction.Add, Shape = BrushShape.Stalagmite, Size = 0.7f };
        var field = With(stalk, Stroke with { Action = BrushAction.Add, Point = top, Size = radius });
        // Makes sure the piece stood while the stalk held it; otherwise its absence at the end
        // would prove nothing.
        Assert.True(field.Distance(top) < 0);

        // The cut reaches up to 0.6 - radius + 1.2 = 1.8 - radius, and the piece begins at 2.125 -
        // radius. So it severs the stalk 0.325 below the piece for both radii.
        field.Apply(Dig(0, 0.6f - radius, 0, 1.2f) with { Shape = BrushShape.RoundedCube });

        Assert.Equal(stays, field.OverlapsSphere(top, 0.6f));
    }

    [Fact]
    public void Bedrock_outlasts_any_dig_and_takes_no_earth()
    {
        // The dig is far larger than the plot, so only bedrock can stop it. The added earth spans
        // 4.5 to 7.5 on X, outside the wall.
        var field = With(Dig(0, 0, 0, 50), Dig(6, 0, 0, 1.5f) with { Action = BrushAction.Add });

        Assert.Equal(Plot.FloorY, field.GroundHeight(0, 0), 0.01);
        Assert.Equal(0, field.GroundHeight(4.2f, 0), 0.01);
        Assert.Equal(0, field.GroundHeight(5.5f, 0), 0.01);
        Assert.True(field.Raycast(new Vector3(0, -4, 0), Vector3.UnitX, 10, out var toWall));
        Assert.Equal(Plot.HalfWidth, toWall, 0.01);
        // With all the earth gone, whatever is still drawn must be bedrock. The last check shows
        // that IsBedrock doesn't simply say yes to everything.
        Assert.All(Triangles(new TerrainSurface(field).Meshes), triangle => Assert.True(field.IsBedrock(triangle.A.Position)));
        Assert.False(With().IsBedrock(new Vector3(3.8f, 0, 0)));
    }
}
