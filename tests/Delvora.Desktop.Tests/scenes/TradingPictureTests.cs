/*
 * Photographs the stall and the shop in several languages and window sizes, with a Photographer
 * set to the same size as the game's screen. The save is first stocked with tools, lamps and
 * finds; then the player walks, opens, sells and changes tabs, and each stop ends in a picture. It
 * is one continuous game, so each step relies on the state that the step before left behind.
 */
namespace Delvora.Desktop.Tests;

public sealed class TradingPictureTests
{
    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Russian, 960, 540)]
    [InlineData(Languages.Portuguese, 1024, 768)]
    [InlineData(Languages.English, 2560, 1080)]
    public void Every_text_of_the_stall_and_the_shop_fits(Languages language, int width, int height)
    {
        using var photographer = new Photographer(width, height);
        using var game = TestGame.AfterTutorial(WellOff, new()
        {
            Language = language,
            ScreenSize = new(width, height),
            Phone = new() { LoadedAds = AdTypes.RewardedVideo },
        });
        void Shoot(string name)
        {
            // Without this wait the picture could catch a window halfway through its animation.
            game.WaitOut(Delvora.Game.UI.Window.AnimationTime);
            photographer.Shoot(game, $"trade-{width}-{name}");
        }

        game.Player.WalkTo(MiniGames.Sell);
        Shoot("stall");
        game.Player.Open(MiniGames.Sell);
        Shoot("sell-full");
        game.Player.SellAll();
        Shoot("sell-empty");

        game.Player.Leave().WalkTo(MiniGames.Buy);
        Shoot("shop");
        game.Player.Open(MiniGames.Buy);
        foreach (var category in Enum.GetValues<ShopCategories>())
        {
            game.Player.PickTab(category);
            Shoot($"tab-{category}");
        }
    }

    private static void WellOff(SaveData save)
    {
        save.WithModel(ShopCategories.Shovels, 0, level: 5).WithModel(ShopCategories.Shovels, 1, level: 2).WithLamps(3);
        var kinds = new Content(Path.Combine(AppContext.BaseDirectory, "content")).LoadSettings<CollectablesList>("treasures");
        var sold = kinds.Collectables.Where(kind => !kind.AutoSell && !kind.IsBattery).ToArray();
        // One kind of each rarity comes first, then the first six. A kind in both groups is passed
        // to WithFinds twice.
        foreach (var kind in sold.DistinctBy(kind => kind.Rarity).Concat(sold.Take(6)))
            save.WithFinds(kind.CollectableKey, 2);
    }
}
