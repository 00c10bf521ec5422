/*
 * Photographs finds from buried to collected, and the signs, stations and bars around them. Saves
 * prepared by the test put the player and the finds in fixed places, so the views can be compared
 * from run to run. Where physics or an animation is involved, the test waits for it to end before
 * the picture. The bars are driven by raising the events they listen to, without any ads.
 */
namespace Delvora.Desktop.Tests;

public sealed class FindPictureTests
{
    private const int Gnome = 9;
    private const int Crown = 25;
    private const int FirstSign = 30;

    [Fact]
    public void A_find_is_seen_half_buried_popping_free_at_rest_and_picked_up()
    {
        using var camera = new Photographer();
        using var game = TestGame.AfterTutorial(
            save => save.At(new(0, 0.05f, 0.05f)).WithFindAt(new(0, -0.6f, 2), Gnome, euler: new(20, 170, 30)));
        var find = game.Find<Collectable>();

        game.Player.LookAt(new Vector3(0, 0, 1.6f)).Dig();
        game.Wait(1.2f);
        camera.Shoot(game, "find-half-buried");
        // Digs at the find until it is free, ten times at most, so a find that stays stuck cannot
        // hang the test.
        for (var digs = 0; find.IsBuried && digs < 10; digs++)
        {
            game.Player.LookAt(find.Owner.Position).Dig();
            // A find comes free only after a delay, and without the wait the loop would dig once
            // too often.
            game.WaitOut(Collectable.FreeingDelay);
        }

        camera.Shoot(game, "find-popping");
        game.Player.LookAt(find);
        camera.Shoot(game, "find-free");
        game.Player.Collect(find);
        camera.Shoot(game, "find-collected");
    }

    [Fact]
    public void The_first_finds_peek_out_of_the_lawn()
    {
        using var camera = new Photographer();
        using var game = TestGame.AfterTutorial(
            save => save.At(YardLayout.FirstDig + new Vector3(-1, 0, -1), yaw: 75, pitch: 18));

        Tutorial.OnFinishTutorial.Raise();
        // The outlines start after different delays, so the longest one is waited out.
        game.WaitOut(Outline.LongestStartDelay);

        camera.Shoot(game, "finds-peeking");
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Russian)]
    [InlineData(Languages.Portuguese)]
    public void Signs_warnings_and_refill_stations_are_lettered(Languages language)
    {
        using var camera = new Photographer();
        using var game = TestGame.AfterTutorial(
            save => save.At(new(0, 0.05f, 0.05f), pitch: 38).WithMoney(12345).WithStamina(0.1f).WithFinds("OldBoot", 5)
                .WithModel(ShopCategories.Drills, 0)
                .WithFindAt(new(-1.1f, 0.2f, 2), FirstSign, loose: true, new(90, 0, 0))
                .WithFindAt(new(0, 0.45f, 2.6f), FirstSign + 1)
                .WithFindAt(new(1.1f, 0.45f, 2.6f), FirstSign + 2, euler: new(0, 180, 0))
                .WithFindAt(new(0.6f, 0.3f, 1.5f), Crown, loose: true),
            new() { Language = language });

        // Loose finds drop under physics, and a picture taken earlier would show them in mid-air.
        // More than 3 seconds of rolling fails the test.
        game.WaitUntil(() => game.Host.Scene.All<Collectable>().ToArray().All(IsLying), "the loose finds lie still", 3);
        camera.Shoot(game, $"signs-{language}");
        // Moves back a little to get the station into view. The yaw is read after the walk, so
        // only the pitch changes, to 6 degrees upwards.
        game.Player.WalkTo(MiniGames.DrillStamina).Walk(-Vector2.UnitY, 0.3f).Face(game.Player.Yaw, -6);
        camera.Shoot(game, $"charger-{language}");
        game.Player.WalkTo(MiniGames.Stamina).Walk(-Vector2.UnitY, 0.3f).Face(game.Player.Yaw, -8);
        camera.Shoot(game, $"snack-stand-{language}");
    }

    /// <summary>
    /// A buried find counts as lying at once, so the body is looked up only for free ones.
    /// </summary>
    private static bool IsLying(Collectable find) => find.IsBuried || find.Owner.Get<RigidBody>()!.IsSleeping;

    /// <summary>
    /// Either the save's unlimited modes or the advertising boosts are on, never both: the boosts
    /// get the opposite of the flag.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bars_show_boosts_and_unlimited_modes(bool unlimited)
    {
        using var camera = new Photographer();
        using var game = TestGame.AfterTutorial(save => save.WithFinds("OldBoot", 5).WithModel(ShopCategories.Drills, 0)
            .With(s => s.InfiniteStamina = s.InfiniteDrillStamina = s.InfiniteBackpack = unlimited));

        ToolsInventoryUI.OnClickToolButton.Raise(HandObjectsTypes.Drill);
        AdsSystem.OnChangeInfiniteStaminaStatus.Raise(!unlimited);
        AdsSystem.OnChangeInfiniteStaminaTimer.Raise(95);
        AdsSystem.OnChangeInfiniteDrillStaminaStatus.Raise(!unlimited);
        AdsSystem.OnChangeInfiniteDrillStaminaTimer.Raise(42);
        AdsSystem.OnChangeExtraBackpackStatus.Raise(!unlimited);
        game.Wait(0.3f);

        camera.Shoot(game, unlimited ? "bars-unlimited" : "bars-boosted");
    }
}
