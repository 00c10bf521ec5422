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
        stage.Add(Pictures.Block(Red, 0.6f, 0.6f, 0.6f), shadowed - stage.Sun.Owner.Forward * 3);
        stage.Add(new SceneObject("Sign", new(0, 1.2f, 3), euler: new(0, 180, 0)) { new WorldText(new(2, 0.6f), Red) { Value = "Buyer" } });
        return stage;
    }

    [Fact]
    public void A_world_readied_behind_a_loading_screen_looks_as_it_would_have_and_says_when_it_is_ready()
    {
        Screenshot direct;
        using (var stage = Yard(out _))
            direct = ShootSettled(stage);

        using var readied = Yard(out var shadowed);
        var (frames, frameTime) = (0, TimeSpan.FromSeconds(1f / readied.Host.Display.TargetFrameRate));
        do
        {
            // At the game's pace, since signs are lettered on other threads meanwhile.
            readied.Renderer.World.Prepare(readied.Host);
            Thread.Sleep(frameTime);
        }
        while (readied.Host.Display.IsReadyingWorld && ++frames < 1000);

        Assert.False(readied.Host.Display.IsReadyingWorld);
        var shot = ShootSettled(readied);
        Assert.InRange(shot.ColorAt(shadowed).Brightness(), 0, 0.75f);
        Assert.InRange(shot.ChangedFrom(direct), 0, 50);
    }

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
        Assert.InRange(standIn, 1, Math.Max(side / 4, 1));
    }

    private static Screenshot ShootSettled(Stage stage)
    {
        // The sun's depth map is redrawn a patch a frame.
        for (var frame = 0; frame < 30; frame++)
            stage.Shoot();
        return stage.Shoot();
    }
}
