/*
 * Digs into terrain on a Stage, shoots it and judges the result by the colours at chosen points of
 * the world. Tunnel changes the ground, Aim places the camera, and ColorAt reads a point from the
 * shot, which works only until the camera is aimed elsewhere. Several tests shoot before and after
 * a single change, to show that the very next picture has it or that light fades by small steps.
 */
namespace Delvora.Desktop.Tests;

public sealed class TerrainPictureTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_dig_turns_lawn_to_earth_in_the_next_frame(int quality)
    {
        using var stage = new Stage(quality);
        var terrain = stage.AddTerrain();
        stage.Aim(new(-0.5f, 1.6f, -2.4f), new(0, -0.3f, 0));
        // The point lies 0.3 below the surface, so until the dig these pixels show the grass in
        // front of it.
        var lawn = stage.Shoot().ColorAt(new(0, -0.3f, 0));

        terrain.Tunnel(new(0, 0, -0.4f), new(0.6f, -0.9f, 0.8f), radius: 1.2f);
        // No frame is shot between the dig and this one, so a terrain mesh that came a frame late
        // would still show lawn.
        var earth = stage.Shoot($"fresh-dig-{quality}").ColorAt(new(0, -0.3f, 0));

        Assert.True(lawn.G > lawn.R + 0.15f, $"{lawn}");
        Assert.True(earth.R > earth.G && earth.G > earth.B, $"{earth}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_walls_of_a_shaft_pass_through_each_stratum_within_ten_metres(int quality)
    {
        using var stage = new Stage(quality);
        stage.AddTerrain().Tunnel(new(0, 0.5f, 0), new(0, -11.5f, 0), radius: 2);

        // Topsoil, clay, sand, gravel and dark rock, each seen level across the shaft.
        var walls = new[] { 0.4f, 2.6f, 5.5f, 8.5f, 11 }.Select(depth =>
        {
            // ToArray below runs this once per depth; left lazy, the sequence would aim and shoot
            // again on every read of walls.
            stage.Aim(new(0, -depth, 0), new(4, -depth, 1));
            stage.Shoot();
            return stage.Shoot($"strata-{quality}-{depth}").ColorAt(new(4, -depth, 1));
        }).ToArray();

        // Five walls make four neighbouring pairs. Colours with channels from 0 to 1 are at most
        // √3, about 1.73, apart, so only the lower bound matters.
        Assert.All(walls.Zip(walls.Skip(1)), pair => Assert.InRange(pair.First.DistanceTo(pair.Second), 0.1f, 2));
        Assert.InRange(Hue(walls[^1]).DistanceTo(Hue(walls[0])), 0.08f, 2);

        // Scales the channels to a sum of 1, which takes brightness out of the comparison: (0.8,
        // 0.8, 0.4) sums to 2 and becomes (0.4, 0.4, 0.2).
        static Color Hue(Color color) => Color.Lerp(Color.Black, color, 1 / (color.R + color.G + color.B));
    }

    [Fact]
    public void The_terrain_meets_a_lawn_mesh_without_a_seam()
    {
        using var stage = new Stage();
        stage.Aim(new(0, 2, -3), Vector3.Zero);
        var terrain = stage.AddTerrain();
        var ofTerrain = stage.Shoot();

        terrain.Owner.Active = false;
        // The block is 1 high and centred at -0.5, so its top lies at 0, level with the ground
        // that was just hidden.
        stage.Add(Pictures.Block(new(EarthArt.Lawn, Grain: Grain.Grass), 21, 1, 21), new(0, -0.5f, 0));
        var ofMesh = stage.Shoot();

        Assert.All([new(-1, 0, -1), new(1, 0, 1), new Vector3(3, 0, 4)], point =>
            Assert.InRange(ofMesh.ColorAt(point).DistanceTo(ofTerrain.ColorAt(point)), 0, 0.01f));
    }

    [Fact]
    public void Sky_shows_up_a_shaft_but_not_at_the_end_of_a_long_tunnel()
    {
        using var stage = new Stage();
        var terrain = stage.AddTerrain();
        terrain.Tunnel(Vector3.Zero, new(0, -18, 0), radius: 2);
        // About 38 units long, and its upper end is still 14 below the ground, away from the open
        // shaft.
        terrain.Tunnel(new(-8, -45, -8), new(8, -14, 8), radius: 2);

        stage.Aim(new(0, -17, 0), new(0.8f, 0, 2));
        var sky = stage.Shoot("shaft-from-below").ColorAt(Vector3.Zero);
        stage.Aim(new(-8, -45, -8), new(8, -14, 8));
        var farEnd = stage.Shoot().ColorAt(new(8, -14, 8));

        Assert.True(sky.B > 0.8f, $"{sky}");
        Assert.InRange(farEnd.Brightness(), 0, 0.12f);
    }

    [Fact]
    public void What_the_earth_hid_shows_in_the_very_frame_that_uncovers_it()
    {
        using var stage = new Stage(quality: 0);
        var terrain = stage.AddTerrain();
        var (eye, find) = (new Vector3(0, -30, -7), new Vector3(0, -30, 7));
        // Equal ends dig a separate chamber around each point, with solid earth left between the
        // two.
        terrain.Tunnel(eye, eye, radius: 2);
        terrain.Tunnel(find, find, radius: 2);
        stage.Add(Pictures.Block(new(new(0, 0, 1), Glow: 1)), find);
        stage.Aim(eye, find);
        // Red tells the two apart: earth has plenty of it, the glowing blue block almost none.
        Assert.InRange(stage.Shoot().ColorAt(find).R, 0.2f, 1);

        terrain.Tunnel(eye, find, radius: 2);
        var uncovered = stage.Shoot();

        Assert.InRange(uncovered.ColorAt(find).R, 0, 0.1f);
        // A further frame must change no pixel, so the one that uncovered the block was already
        // complete.
        Assert.Equal(0, stage.Shoot().ChangedFrom(uncovered));
    }

    [Fact]
    public void A_lamp_that_gives_way_to_nearer_ones_fades_out()
    {
        using var stage = new Stage(quality: 0); // in the chalk, which shows a lamp plainly
        stage.AddTerrain().Tunnel(new(0, -26, -6), new(0, -26, 6), radius: 3);
        stage.Aim(new(0, -26, -4), new(0, -26, 0));
        stage.Add(new SceneObject("Watched lamp", new(-1, -26, 3)) { new Light(LightKind.Point) });
        var rivals = stage.Add(new SceneObject("Rivals"));
        // With a range of 0.1 the rivals compete for places but are too far off to light the wall,
        // so a change there comes from the watched lamp.
        for (var i = 0; i < 30; i++)
            rivals.Add(new Light(LightKind.Point) { Range = 0.1f });

        var wall = new List<float>();
        // Thirteen shots, with the rivals rising from 6 to 3.6 below the tunnel's middle.
        for (var below = 6f; below > 3.5f; below -= 0.2f)
        {
            rivals.Position = new(0, -26 - below, -1);
            wall.Add(stage.Shoot().ColorAt(new(-2.6f, -26, 2)).Brightness());
        }

        var dimming = wall[0] - wall[^1];
        Assert.InRange(dimming, 0.2f, 1);
        // No single step may take more than a third of the whole loss, so a lamp that is simply
        // switched off fails. The -0.01 allows for slight brightening.
        Assert.All(wall.Zip(wall.Skip(1)), step => Assert.InRange(step.First - step.Second, -0.01f, dimming / 3));
    }

    [Fact]
    public void A_deep_cave_is_dim_until_the_nearest_of_fifty_lamps_colour_it()
    {
        using var stage = new Stage(quality: 0);
        stage.AddTerrain().Tunnel(new(0, -42, -6), new(0, -42, 6), radius: 3);
        var (left, right) = (new Vector3(-2.6f, -42, 1), new Vector3(2.6f, -42, 1));
        stage.Aim(new(0, -42, -4), new(0, -42.5f, 1));
        var unlit = stage.Shoot("deep-cave");

        // These lamps lie 18 units or more below the tunnel's middle with a range of 6, so they
        // light nothing in view. They only crowd the choice, and the two coloured ones make fifty.
        for (var i = 0; i < 48; i++)
            AddLamp(new(0, -60 - i, 0), Color.White);
        AddLamp(new(-1.9f, -42, 2), Color.Hex(0xFF5040));
        AddLamp(new(1.9f, -42, 2), Color.Hex(0x40A0FF));
        var lit = stage.Shoot("deep-cave-lamps");

        Assert.InRange(unlit.ColorAt(left).Brightness(), 0.15f, 0.55f);
        // Red must rise and also exceed blue, so white light from the wrong lamps would not pass.
        Assert.True(lit.ColorAt(left).R > unlit.ColorAt(left).R + 0.2f && lit.ColorAt(left).R > lit.ColorAt(left).B);
        Assert.True(lit.ColorAt(right).B > unlit.ColorAt(right).B + 0.2f && lit.ColorAt(right).B > lit.ColorAt(right).R);

        void AddLamp(Vector3 place, Color color) =>
            stage.Add(new SceneObject("Lamp", place) { new Light(LightKind.Point) { Color = color, Range = 6 } });
    }
}
