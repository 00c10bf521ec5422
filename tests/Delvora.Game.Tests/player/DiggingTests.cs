namespace Delvora.Game.Tests;

public sealed class DiggingTests
{
    [Fact]
    public void A_hole_the_place_and_the_view_survive_a_relaunch()
    {
        using var game = TestGame.AfterTutorial();
        game.Player.WalkTo(Vector3.Zero).LookDown().Dig(12).Face(-90, 20);
        game.Wait(1);
        var place = game.Player.Position;

        Assert.True(SaveSystem.Save(showMessageAboutSave: false));
        game.Relaunch();

        Assert.True(place.Y < -1.5f, $"only got to {place}");
        Assert.True(Vector3.Distance(place, game.Player.Position) < 0.05f);
        Assert.Equal(270, game.Player.Yaw, 0.3f);
        Assert.Equal(20, game.Player.Pitch, 0.3f);
    }
}
