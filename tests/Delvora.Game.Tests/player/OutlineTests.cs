/*
 * Checks the glow around objects at two levels: the materials Outline puts on a mesh, and when
 * OutlinesHandler switches an outline on or off as the player comes and goes. Both work with
 * delays, so the tests wait out the matching constant before they read IsOn or the materials; an
 * earlier reading could pass or fail for the wrong reason.
 */
namespace Delvora.Game.Tests;

public sealed class OutlineTests
{
    [Theory]
    [InlineData(Outline.Mode.OutlineAll, 8, 8, 3)]
    [InlineData(Outline.Mode.OutlineVisible, 8, 4, 3)]
    [InlineData(Outline.Mode.OutlineHidden, 8, 5, 3)]
    [InlineData(Outline.Mode.OutlineAndSilhouette, 4, 8, 3)]
    [InlineData(Outline.Mode.SilhouetteOnly, 4, 5, 0)]
    public void An_outline_adds_its_two_materials_once_and_takes_them_away_again(Outline.Mode mode, int mask, int fill, int width)
    {
        using var game = TestGame.AfterTutorial();
        var view = new MeshView(new MeshBuilder().Box(Color.White, default, (1, 1, 1)).Build());
        var outline = new Outline { OutlineMode = mode, OutlineWidth = 3 };
        game.Host.Scene.Add(new("Crate") { view, outline });
        outline.EnableOutline();
        Assert.Single(view.Materials);
        game.WaitOut(Outline.LongestStartDelay);

        // Called twice on purpose: if each call added its own pair, there would be five materials
        // here instead of three.
        outline.EnableOutline();
        outline.EnableOutline();
        // The mesh's own material stays first and has no value for this number, or zero; the two
        // added ones follow, mask before fill.
        Assert.Equal([0, mask, fill], view.Materials.Select(material => material.Numbers.GetValueOrDefault("_ZTest")));
        Assert.Equal(width, view.Materials[^1].Numbers["_OutlineWidth"]);
        Assert.NotNull(view.Mesh!.SmoothNormals);

        outline.DisableOutline();
        Assert.Equal(Shading.Lit, Assert.Single(view.Materials).Shading);
    }

    [Fact]
    public void A_station_glows_only_while_the_player_is_near()
    {
        using var game = TestGame.AfterTutorial();
        var stand = game.Host.Scene.All<MiniGame>().ToArray().Single(station => station.Type == MiniGames.Stamina);
        var outline = stand.Owner.GetInChildren<Outline>().Single();
        // Waits until the outline could have come on, so that finding it off says something about
        // distance and not about age.
        game.WaitOut(OutlinesHandler.FullGrownAt);
        Assert.False(outline.IsOn);

        // Whatever the player aims at or throws, the sphere is not in the way.
        var above = game.Player.Eye.Position + Vectors.Up * 10;
        Assert.True(game.Host.Physics.Raycast(above, Vectors.Down, 20, LayerMask.All, out var ground));
        Assert.Null(ground.Owner.Get<OutlinesHandler>());

        game.Player.WalkTo(MiniGames.Stamina);
        Assert.True(outline.IsOn);

        game.Player.WalkTo(Vector3.Zero);
        Assert.False(outline.IsOn);
    }

    [Fact]
    public void A_thing_glows_though_it_is_brand_new_and_again_after_a_stay_in_the_pool()
    {
        using var game = TestGame.AfterTutorial(save => save.WithLamps(1).At(Vectors.Forward, pitch: 50));
        game.WaitOut(OutlinesHandler.FullGrownAt);

        // With one lamp in stock, the second round can only throw the lamp collected in the first,
        // which is how the return from the pool is reached.
        for (var round = 0; round < 2; round++)
        {
            var lamp = game.Player.Face(0, 50).TakeUp(HandObjectsTypes.Lamp, 0).Throw().Owner;
            game.WaitUntil(() => lamp.Get<RigidBody>()!.IsKinematic, "the lamp sticks");
            game.WaitOut(OutlinesHandler.RetryDelay);
            Assert.True(lamp.Get<Outline>()!.IsOn);

            game.Player.LookAt(lamp.Position).PressAction();
            // The lamp has to be put away before the next round takes it up again.
            game.WaitOut(Collectable.DeactivateDelay);
        }
    }
}
