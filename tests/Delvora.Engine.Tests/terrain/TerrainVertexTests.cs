/*
 * Checks that terrain vertices come back from their compact form as they went in. Values set
 * through the properties are read again and compared within the loss each one may suffer, and
 * marks beyond their range must stop at its ends. The struct's size is checked too.
 */
using System.Runtime.InteropServices;

namespace Delvora.Engine.Tests;

public sealed class TerrainVertexTests
{
    [Theory]
    [InlineData(0, 1, 0, 0f, 0f, 0)]
    [InlineData(-0.48f, 0.6f, -0.64f, 0.37f, 200 * (1f / 255), 15)]
    [InlineData(0.001f, -0.9999995f, 0, 1f, 1 * (1f / 255), 3)]
    public void A_vertex_kept_small_gives_back_what_it_was_given_to_far_finer_than_shows(
        float x, float y, float z, float occlusion, float paintWeight, int paintTexture)
    {
        // The rows hold rounded figures, so the normal is brought to length one before it serves
        // as the measure.
        var normal = Vector3.Normalize(new(x, y, z));
        var vertex = new TerrainVertex
        {
            Position = new(1.5f, -80.25f, 3),
            Normal = normal,
            Occlusion = occlusion,
            PaintWeight = paintWeight,
            PaintTexture = paintTexture,
        };

        Assert.Equal(new(1.5f, -80.25f, 3), vertex.Position);
        Assert.InRange(Vector3.Distance(normal, vertex.Normal), 0, 1e-4f);
        // Half a step of 1/255: 0.37 kept as 94/255 is off by about 0.0014, within the 0.00196
        // allowed.
        Assert.Equal(occlusion, vertex.Occlusion, 1f / 510);
        // The paint's share is a byte's worth to begin with, as the mesher gives it, and its texture a whole number: both
        // come back exactly.
        Assert.Equal((paintWeight, paintTexture), (vertex.PaintWeight, vertex.PaintTexture));
    }

    [Fact]
    public void Out_of_range_marks_are_held_at_their_ends_and_the_layout_is_that_of_the_upload()
    {
        var vertex = new TerrainVertex { Normal = new(2, -3, 0), Occlusion = 1.5f, PaintWeight = -1, PaintTexture = 300 };

        // Each part of the normal is held by itself, so (2, -3, 0) gives (1, -1, 0), which is not
        // of length one.
        Assert.Equal((new Vector3(1, -1, 0), 1f, 0f, 255f), (vertex.Normal, vertex.Occlusion, vertex.PaintWeight, vertex.PaintTexture));
        Assert.Equal(24, Marshal.SizeOf<TerrainVertex>());
    }
}
