/*
 * Walks the player to each station and on against its body, then checks that it still offers its
 * use from there.
 */
namespace Delvora.Game.Tests;

public sealed class StationBodyTests
{
    [Theory]
    [InlineData(MiniGames.Sell, InteractionTypes.Sell)]
    [InlineData(MiniGames.Buy, InteractionTypes.Buy)]
    [InlineData(MiniGames.Stamina, InteractionTypes.Stamina)]
    [InlineData(MiniGames.DrillStamina, InteractionTypes.DrillStamina)]
    public void A_player_who_walks_right_up_to_a_station_can_still_use_it(MiniGames station, InteractionTypes offer)
    {
        // A drill is owned from the start because the charger is absent without one.
        using var game = TestGame.AfterTutorial(save => save.At(new(0, 0.05f, 1)).WithModel(ShopCategories.Drills, 0));

        game.Player.WalkTo(station).Walk(Vector2.UnitY, 1.5f);

        // Looking up, level or down must not lose the offer.
        Assert.All([-30, 0, 45], pitch => Assert.Equal(offer, game.Player.Face(game.Player.Yaw, pitch).Offer));
    }
}
