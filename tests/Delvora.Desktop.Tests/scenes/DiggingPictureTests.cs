/*
 * Takes pictures of digging, of the rope ride and of the action button's texts. The trip is one
 * continuous game, in which each stage starts where the last one left the player. The button test
 * instead sets each offer directly on the handler, so nobody has to walk to the places that would
 * bring it up.
 */
namespace Delvora.Desktop.Tests;

public sealed class DiggingPictureTests
{
    [Fact]
    public void A_trip_down_the_hole_and_up_the_rope_can_be_read_all_the_way()
    {
        using var photographer = new Photographer();
        using var game = TestGame.AfterTutorial(save => save.WithModel(ShopCategories.Drills, 1).Tireless());
        photographer.Shoot(game, "dig-yard");

        // While the earth that it threw up is still in the air.
        const float FreshDig = 0.1f;
        game.Player.WalkTo(new Vector3(-4, 0, 0)).Face(20, 35).Dig();
        game.Wait(FreshDig);
        photographer.Shoot(game, "dig-fresh");

        Assert.True(game.Player.DigDownTo(9).TryLookAtRope());
        photographer.Shoot(game, "dig-shaft-from-below");

        game.Player.Face(90, 30).TakeUp(HandObjectsTypes.Drill);
        // Without this wait the picture would catch the drill on its way up.
        game.WaitOut(HandSway.RaiseSeconds);
        photographer.Shoot(game, "dig-drill");

        game.Player.TakeUp(HandObjectsTypes.Shovel).DigTunnel(yaw: 270, length: 3);
        Assert.True(game.Player.TryLookAtRope());
        photographer.Shoot(game, "rope-in-tunnel");

        // A few pictures along the ride, however long it takes.
        const float BetweenShots = 0.45f;
        game.Player.PressAction();
        // The number of pictures follows the ride: one of 2 seconds gives about five, and the last
        // may fall just after its end.
        for (var shot = 1; game.Find<RopeMiniGame>().IsOpen; shot++)
        {
            game.Wait(BetweenShots);
            photographer.Shoot(game, $"rope-ride-{shot}");
        }

        game.Player.WaitForTheTop();
        photographer.Shoot(game, "rope-arrival");
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Russian)]
    [InlineData(Languages.Portuguese)]
    public void Every_offer_fits_the_action_button(Languages language)
    {
        using var photographer = new Photographer();
        using var game = TestGame.AfterTutorial(save => save.WithMoney(999), new() { Language = language });
        foreach (var offer in Enum.GetValues<InteractionTypes>())
        {
            game.Find<InteractionHandler>().SetInteractionType(offer);
            photographer.Shoot(game, $"action-{language}-{offer}");
        }
    }
}
