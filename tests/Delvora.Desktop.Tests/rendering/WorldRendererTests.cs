/*
 * Shoots small scenes and checks what the renderer makes of them: shadows, outlines, held tools,
 * image effects, signs and particles. Many tests measure one shot, change one thing and measure
 * the next. The last three look at cost instead, through the number of live GL objects and the
 * memory allocated per draw. Every test owns its Stage, and points are looked up through the
 * camera as it stands, so it must not move between a shot and its reading.
 */
namespace Delvora.Desktop.Tests;

public sealed class WorldRendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Magenta = new(1, 0, 1);

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_shadow_follows_its_caster_and_leaves_with_it(int quality)
    {
        using var stage = new Stage(quality);
        stage.Add(Pictures.Block(Color.White, 20, 1, 20), new(0, -0.5f, 0));
        var (first, second) = (new Vector3(-2, 0, 0), new Vector3(2, 0, 0));
        // Six units against the sun's direction: a caster moved by this offset from a point drops
        // its shadow on that point.
        var overhead = -stage.Sun.Owner.Forward * 6;
        var caster = stage.Add(Pictures.Block(Red), first + overhead).Owner;
        Assert.Equal((true, false), Shaded());

        caster.Position = second + overhead;
        Assert.Equal((false, true), Shaded());

        caster.Active = false;
        Assert.Equal((false, false), Shaded());

        (bool, bool) Shaded()
        {
            // This shot is thrown away, because the sun's depth map is redrawn over several frames
            // and may lag behind the caster.
            stage.Shoot();
            var shot = stage.Shoot();
            return (shot.ColorAt(first).Brightness() < 0.75f, shot.ColorAt(second).Brightness() < 0.75f);
        }
    }

    // A wall hides the right half of a block; each row says where the outline's colour must appear.
    [Theory]
    [InlineData("all", 8, 8, 8, true, true, false)]
    [InlineData("visible", 8, 4, 8, true, false, false)]
    [InlineData("hidden", 8, 5, 8, false, true, false)]
    [InlineData("and-silhouette", 4, 8, 8, true, true, true)]
    [InlineData("silhouette", 4, 5, 0, false, false, true)]
    public void An_outline_shows_where_its_depth_tests_allow(
        string name, int maskTest, int fillTest, int width, bool openEdge, bool hiddenEdge, bool hiddenBody)
    {
        using var stage = new Stage();
        stage.Aim(new(0, 0, -4), Vector3.Zero);
        // The wall covers x from 0 to 2 at z -1.5, nearer to the camera than the block's front
        // face at z -0.5, whose edges are at x -1 and 1.
        stage.Add(Pictures.Block(Color.White, 2, 2, 0.1f), new(1, 0, -1.5f));
        var block = stage.Add(Pictures.Block(Red, 2));
        block.Mesh!.SmoothNormals = block.Mesh.ComputeSmoothNormals();
        block.Materials.Add(new(Shading.OutlineMask) { Numbers = { ["_ZTest"] = maskTest } });
        block.Materials.Add(new(Shading.OutlineFill)
        {
            Numbers = { ["_ZTest"] = fillTest, ["_OutlineWidth"] = width },
            Colors = { ["_OutlineColor"] = Magenta },
        });

        var shot = stage.Shoot($"outline-{name}");

        // The points at ±1.02 lie just outside the block's edges, the left one in the open and the
        // right one behind the wall. 0.5 is on the hidden body, and -0.5 on the open body, which
        // must stay free of the outline in every row.
        Assert.Equal((openEdge, hiddenEdge, hiddenBody, false), (Marked(-1.02f), Marked(1.02f), Marked(0.5f), Marked(-0.5f)));

        bool Marked(float x) =>
            shot[(int)stage.Camera.View.ToScreen(new(x, 0, -0.5f), stage.Host.Display.Size).X, 360].DistanceTo(Magenta) < 0.2f;
    }

    [Fact]
    public void What_is_held_shows_through_a_wall_unless_another_camera_has_the_view()
    {
        using var stage = new Stage();
        stage.Aim(new(0, 0, -1), Vector3.Zero);
        stage.Add(Pictures.Block(Color.White, 9, 9, 0.2f));
        stage.Camera.Owner.Add(new SceneObject("Hand")
        {
            new OverlayCamera(),
            new SceneObject("Tool", new(0, 0, 2)) { new MeshView(Pictures.Block(Red)) },
        });
        // Green tells them apart: the red tool has none, the white wall has plenty.
        Assert.InRange(stage.Shoot().ColorAt(Vector3.Zero).G, 0, 0.1f);

        // The virtual camera stands where the main one does, so the view stays the same and only
        // the held tool goes.
        stage.Add(new SceneObject("Station view", new(0, 0, -1)) { new VirtualCamera() });
        Assert.InRange(stage.Shoot().ColorAt(Vector3.Zero).G, 0.4f, 1);
    }

    /// <summary>
    /// A brightness of 10 adds 0.1. A contrast of -50 halves the distance to middle grey: 0.3
    /// becomes 0.3 × 0.5 + 0.25 = 0.4, while 0.5 stays 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(10, 0, 0.1f, 1)]
    [InlineData(0, -50, 0.25f, 0.5f)]
    public void The_image_effect_shifts_and_scales_the_picture(int brightness, int contrast, float shift, float scale)
    {
        using var stage = new Stage();
        stage.Add(Pictures.Block(Color.Hex(0x305070)));
        var plain = stage.Shoot().ColorAt(Vector3.Zero).Brightness();

        stage.Camera.ImageEffect =
            new(Shading.BrightContrast) { Numbers = { ["_Brightness"] = brightness, ["_Contrast"] = contrast } };

        Assert.Equal(plain * scale + shift, stage.Shoot().ColorAt(Vector3.Zero).Brightness(), 0.01f);
    }

    [Fact]
    public void A_long_text_wraps_to_fill_its_sign_and_is_not_read_from_behind()
    {
        using var stage = new Stage();
        stage.Aim(new(0, 0, 3), Vector3.Zero);
        var sign = new WorldText(new(2, 1), Red) { Value = "Скупка находок: every find bought here, no questions asked" };
        stage.Add(new SceneObject("Sign") { sign });

        var shot = stage.Shoot("sign");
        stage.Aim(new(0, 0, -3), Vector3.Zero);

        // Too little ink means text that is too small or cut off, too much means letters that are
        // too large. The camera has moved since this shot, which does not matter, as Ink only
        // counts pixels.
        Assert.InRange(Ink(shot), 12_000, 40_000);
        Assert.Equal(0, Ink(stage.Shoot()));

        static int Ink(Screenshot shot) => shot.Count((x, y) => shot[x, y].G < 0.3f);
    }

    [Fact]
    public void A_far_sign_in_a_scaled_picture_is_sharp_and_still_hidden_by_what_stands_before_it()
    {
        using var stage = new Stage(quality: 0);
        stage.Aim(new(0, 0, 20), Vector3.Zero);
        stage.Add(new SceneObject("Sign") { new WorldText(new(3, 1), Color.Hex(0xFF0000)) { Value = "Tool shop and buyer" } });
        var whole = Ink(stage.Shoot("far-sign"));

        // The block reaches right from x 0 and stands between the sign and the camera, so it hides
        // about half of the lettering.
        stage.Add(Pictures.Block(Color.White, 2, 2), new(1, 0, 5));

        // Strokes this thin never reach their full colour once they are scaled up.
        Assert.InRange(whole, 150, 2000);
        Assert.InRange(Ink(stage.Shoot()), whole * 0.3f, whole * 0.7f);

        static int Ink(Screenshot shot) => shot.Count((x, y) => shot[x, y].G < 0.1f);
    }

    [Fact]
    public void An_explosion_fills_the_view_and_leaves_nothing_behind()
    {
        using var stage = new Stage();
        stage.AddTerrain();
        stage.Aim(new(0, 4, -4), Vector3.Zero);
        var emitter = stage.Add(new SceneObject("Blast")).Add(new ParticleEmitter(Effects.SmallExplosion));
        // The emitter is already in the scene but has not played, so later differences come from
        // its particles alone.
        var calm = stage.Shoot();

        emitter.Play();
        stage.Wait(0.2f);
        Assert.InRange(stage.Shoot("explosion").ChangedFrom(calm), 40_000, 600_000);

        // By now 2.2 seconds have passed since Play, and the emitter must have stopped without
        // being told to.
        stage.Wait(2);
        Assert.Equal((0, false), (stage.Shoot().ChangedFrom(calm), emitter.IsPlaying));
    }

    [Fact]
    public void A_mesh_that_keeps_being_rebuilt_leaves_no_old_copies_behind()
    {
        using var stage = new Stage(quality: 0);
        var view = stage.Add(Pictures.Block(Red));

        var liveObjects = Enumerable.Range(0, 4).Select(_ =>
        {
            // Each round hands the view a new builder, so every shot has to replace the mesh of
            // the round before.
            view.BuildOnDemand(() => new MeshBuilder().Ball(Red, (0, 0, 0), 1).Build());
            stage.Shoot();
            return stage.Window.Gpu.LiveObjects;
        }).ToList();

        // The first count is left out, as the swap from the original block may still be settling;
        // from the second on the number must stand still.
        Assert.Equal(liveObjects[1], liveObjects[^1]);
    }

    [Fact]
    public void Drawing_allocates_nothing()
    {
        using var stage = new Stage(quality: 0);
        stage.AddTerrain().Tunnel(Vector3.Zero, new(0, -12, 6), radius: 2);
        stage.Add(new SceneObject("Drill") { new ParticleEmitter(Effects.DrillSpray) { PlayOnEnable = true } });
        stage.Add(new SceneObject("Sign") { new WorldText(Vector2.One, Red) { Value = "Dig" }, new Light(LightKind.Point) });
        var mover = stage.Add(Pictures.Block(Red)).Owner;
        // Lets the drill spray fill up before anything is measured.
        stage.Wait(1);

        // The least of ten tries counts, so a stray allocation in some of them does no harm, while
        // one made by every draw fails the test.
        Assert.Equal(0, Allocation.LeastOf(tries: 10, run: () =>
        {
            // Moving the block makes each draw deal with a changed scene instead of a still one.
            mover.Position += Vectors.Right;
            stage.Renderer.World.Draw(stage.Host);
        }));
    }

    [Fact]
    public void Changing_quality_and_scene_leaks_no_GL_objects()
    {
        using var stage = new Stage();
        var counts = new List<int>();
        for (var round = 0; round < 3; round++)
        {
            var terrain = stage.AddTerrain();
            foreach (var quality in (int[])[2, 1, 0])
            {
                stage.Host.Display.QualityLevel = quality;
                stage.Shoot();
            }

            // Counted while the terrain is alive and quality is 0, the same state in every round,
            // so the three counts can be compared.
            counts.Add(stage.Window.Gpu.LiveObjects);
            terrain.Owner.Destroy();
        }

        // Disposed by hand while the window is still open, so that what is left on the Gpu can be
        // counted.
        stage.Renderer.Dispose();

        Assert.Single(counts.Distinct());
        Assert.Equal(0, stage.Window.Gpu.LiveObjects);
    }
}
