/*
 * Checks that what drawing needs can be made ready before a world is shown. One test readies a
 * yard through Prepare and compares it with the same yard drawn directly; three more drive a
 * DrawRehearsal by hand, framing the draws with BeginFrame and EndFrame until IsOver, and count
 * frames, linked programs or frames that drew. The last two check the sizes chosen by StandInSide
 * and Smallest. Tests that set gpu.Rehearsal or a compiler clear them again once their loop is
 * done.
 */
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Tests;

public sealed class PreparationTests
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>A red block over the lawn, its shadow on the grass, a dug hole and a sign.</summary>
    private static Stage Yard(out Vector3 shadowed)
    {
        var stage = new Stage(quality: 0);
        stage.AddTerrain().Tunnel(new(2, 0, 0), new(2, -1, 0.5f), radius: 0.8f);
        stage.Aim(new(0, 3, -5), Vector3.Zero);
        shadowed = new(-1.5f, 0, 0);
        // The block hangs three units from the point against the sun's direction, so its shadow
        // falls on that point.
        stage.Add(Pictures.Block(Red, 0.6f, 0.6f, 0.6f), shadowed - stage.Sun.Owner.Forward * 3);
        stage.Add(new SceneObject("Sign", new(0, 1.2f, 3), euler: new(0, 180, 0)) { new WorldText(new(2, 0.6f), Red) { Value = "Buyer" } });
        return stage;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_world_readied_behind_a_loading_screen_looks_as_it_would_have_and_says_when_it_is_ready(bool compilesAhead)
    {
        Screenshot direct;
        // The block scope disposes the direct stage before the second one is made.
        using (var stage = Yard(out _))
            direct = ShootSettled(stage);

        using var readied = Yard(out var shadowed);

        // The direct picture is never timed for long enough to be given up, so neither may the readied one be on a busy machine.
        readied.Renderer.World.DrawingBudget = TimeSpan.MaxValue;
        using var compiler = compilesAhead ? BackgroundCompiler.Start(readied.Window) : null;
        readied.Window.Gpu.Compiler = compiler;
        var (frames, frameTime) = (0, TimeSpan.FromSeconds(1f / readied.Host.Display.TargetFrameRate));
        // The limit of 1000 frames turns a world that never becomes ready into a failed assertion
        // instead of an endless loop.
        do
        {
            // At the game's pace, since signs are lettered on other threads meanwhile.
            readied.Renderer.World.Prepare(readied.Host);
            Thread.Sleep(frameTime);
        }
        while (readied.Host.Display.IsReadyingWorld && ++frames < 1000);

        Assert.False(readied.Host.Display.IsReadyingWorld);
        Assert.Null(compiler?.Fault);
        // Detached here so that the pictures below are drawn without the compiler, which is
        // disposed when the test ends.
        readied.Window.Gpu.Compiler = null;
        var shot = ShootSettled(readied);
        // The comparison alone would also pass if both pictures lacked the shadow, so the shadow
        // is checked by itself.
        Assert.InRange(shot.ColorAt(shadowed).Brightness(), 0, 0.75f);
        Assert.InRange(shot.ChangedFrom(direct), 0, 50);
    }

    /// <summary>
    /// The draws make three settings: thin and thick without blending, and thin with it; the
    /// repeated thin draw is not new. With no budget one is drawn per frame, and the fourth frame
    /// meets none. With a second to spend all three fit into the first frame, and the second ends
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1000, 2)]
    public void A_rehearsal_draws_once_with_each_new_setting_and_ends_when_a_frame_meets_none(int budgetMs, int frames)
    {
        using var stage = new Stage();
        var gpu = stage.Window.Gpu;
        using var thin = new GpuMesh(gpu, 3);
        using var thick = new GpuMesh(gpu, 3, 4);
        thin.SetVertices<float>(new float[9]);
        // Three vertices of seven floats, against three of three floats for the thin mesh. The
        // differing layout is what makes its draw a setting of its own.
        thick.SetVertices<float>(new float[21]);
        var rehearsal = new DrawRehearsal();
        gpu.Rehearsal = rehearsal;

        var taken = 0;
        do
        {
            rehearsal.BeginFrame(TimeSpan.FromMilliseconds(budgetMs));
            gpu.GL.Disable(Silk.NET.OpenGL.EnableCap.Blend);
            thin.DrawUnindexed(0, 3);
            thick.DrawUnindexed(0, 3);
            thin.DrawUnindexed(0, 3);
            gpu.GL.Enable(Silk.NET.OpenGL.EnableCap.Blend);
            thin.DrawUnindexed(0, 3);
            rehearsal.EndFrame();
            taken++;
        }
        while (!rehearsal.IsOver && taken < 10);

        gpu.Rehearsal = null;
        Assert.Equal(frames, taken);
    }

    [Fact]
    public void A_rehearsal_with_its_share_spent_links_no_more_and_draws_nothing_with_the_program_that_stands_in()
    {
        using var stage = new Stage();
        var gpu = stage.Window.Gpu;
        using var mesh = new GpuMesh(gpu, 3);
        mesh.SetVertices<float>(new float[9]);
        using var kit = new DrawKit(gpu);
        // Programs that exist before the loop are counted here, so the list below holds only those
        // that the rehearsal linked.
        var (rehearsal, before) = (gpu.Rehearsal = new DrawRehearsal(), gpu.Programs.Count);

        // Each frame does one piece of work after the first: a link or a draw.
        var linked = new List<int>();
        do
        {
            rehearsal.BeginFrame(TimeSpan.Zero);
            foreach (var name in (string[])["flat", "sky", "scale"])
            {
                kit.Use(name);
                mesh.DrawUnindexed(0, 3);
            }

            rehearsal.EndFrame();
            linked.Add(gpu.Programs.Count - before);
        }
        while (!rehearsal.IsOver && linked.Count < 20);

        gpu.Rehearsal = null;
        // Odd frames link and even ones draw: flat is linked in frame 1 and drawn in 2, sky in 3
        // and 4, scale in 5 and 6. Frame 7 finds nothing new and ends the rehearsal.
        Assert.Equal([1, 1, 2, 2, 3, 3, 3], linked);
    }

    [Fact]
    public void Each_new_setting_waits_until_the_compiler_has_drawn_one_like_it_into_a_target_like_its_own()
    {
        using var stage = new Stage();
        var gpu = stage.Window.Gpu;
        using var compiler = BackgroundCompiler.Start(stage.Window)!;
        using var mesh = new GpuMesh(gpu, 3, VertexField.Rgba);
        using var odd = new GpuTexture(gpu, 5, 3);
        using var depth = new GpuTexture(gpu, 96, 96, TexelFormat.Depth);
        using var target = new Picture(gpu, 100, 64, withDepth: true);
        // Three vertices of four floats: three for the position and one for the Rgba field.
        mesh.SetVertices<float>(new float[12]);
        mesh.SetIndices<ushort>([0, 1, 2]);
        odd.UploadWithMipmaps<Rgba32>(new Rgba32[15]);
        depth.Bind(Units.ShadowMap);
        using var kit = new DrawKit(gpu);
        kit.Use("flat");
        (gpu.Rehearsal, gpu.Compiler) = (new DrawRehearsal(), compiler);

        // Two targets by two kinds of texture: four settings.
        var drawn = new List<bool>();
        do
        {
            gpu.Rehearsal.BeginFrame(TimeSpan.FromSeconds(1));
            kit.Use("flat");
            foreach (var texture in (GpuTexture?[])[null, odd])
            {
                texture?.Bind();
                target.Target.Bind();
                mesh.Draw();
                // Back from the picture to the window, so that the same mesh and texture are drawn
                // into a second kind of target.
                gpu.BindWindow(1, 1);
                mesh.Draw();
            }

            gpu.Rehearsal.EndFrame();
            drawn.Add(gpu.Rehearsal.HasDrawn);
            // Gives the compiler time to work between frames.
            Thread.Sleep(16);
        }
        while (!gpu.Rehearsal.IsOver && drawn.Count < 1000);

        (gpu.Rehearsal, gpu.Compiler) = (null, null);
        Assert.Null(compiler.Fault);
        Assert.False(drawn[0]);
        // At least three frames are needed: the first draws nothing, a later one draws what the
        // compiler has finished, and the last meets nothing new. Up to four may draw, as the
        // settings can be finished one by one or together.
        Assert.InRange(drawn.Count, 3, 999);
        Assert.InRange(drawn.Count(hasDrawn => hasDrawn), 1, 4);
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(720)]
    [InlineData(704)]
    [InlineData(516)] // an eighth of it would be 64
    [InlineData(12)] // and here 1
    [InlineData(1024)]
    [InlineData(8)]
    [InlineData(1)]
    public void The_plain_pictures_stand_in_is_smaller_and_has_a_side_of_two_to_a_power_only_where_the_picture_has(int side)
    {
        var standIn = WorldPicture.StandInSide(side);

        Assert.Equal(BitOperations.IsPow2(side), BitOperations.IsPow2(standIn));
        // For 12 only 3 will do, since it may be at most 12 / 4 and both 1 and 2 are powers of
        // two. Max keeps 1 allowed for a side of 1, where the whole-number division gives 0.
        Assert.InRange(standIn, 1, Math.Max(side / 4, 1));
    }

    /// <summary>
    /// In these rows sides up to 64 stay as they are, larger powers of two become 64, and other
    /// larger sides become 63, which is not a power of two.
    /// </summary>
    [Theory]
    [InlineData(1, 8192, 1, 64)]
    [InlineData(3, 3, 3, 3)]
    [InlineData(64, 131, 64, 63)]
    [InlineData(704, 396, 63, 63)]
    [InlineData(1536, 48, 63, 48)]
    public void A_texture_like_another_for_the_compiler_is_small_and_has_sides_of_two_to_a_power_where_it_has(
        int width, int height, int likeWidth, int likeHeight)
    {
        var shape = new TextureShape(TextureTarget.Texture2D, InternalFormat.Rgba8, width, height, Filter: GLEnum.LinearMipmapLinear);

        // Comparing whole shapes also checks that the target, format and filter are carried over
        // unchanged.
        Assert.Equal(shape with { Width = likeWidth, Height = likeHeight }, shape.Smallest());
    }

    private static Screenshot ShootSettled(Stage stage)
    {
        // The sun's depth map is redrawn a patch a frame.
        for (var frame = 0; frame < 30; frame++)
            stage.Shoot();
        return stage.Shoot();
    }
}
