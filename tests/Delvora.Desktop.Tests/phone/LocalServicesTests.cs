/*
 * Runs the whole game on the desktop's own services, with a folder in memory in place of the disk.
 * The folder belongs to the test and outlives a relaunch, so it shows what was remembered.
 * StepAtDepth earns achievements by raising a footstep at a depth, and the checks look at the
 * toasts that follow.
 */
using System.Text;

namespace Delvora.Desktop.Tests;

/// <summary>The desktop's own profile and store, under the whole game.</summary>
public sealed class LocalServicesTests
{
    private readonly MemoryFolder _folder = new();

    /// <summary>
    /// Replaces only ads, games and store; the other services stay as the test phone has them.
    /// </summary>
    public static Launch OnDesktop(IDataFolder folder) => new()
    {
        Folder = folder,
        Services = phone => phone with { Ads = HouseAdScreens.Network(), Games = new LocalProfile(folder), Store = new LocalStore() },
    };

    [Fact]
    public void Achievements_are_announced_in_turn_and_never_again()
    {
        using var game = Play();

        // One step at depth 5 earns two achievements at once, so the second has to wait its turn.
        StepAtDepth(game, 5);
        Assert.Equal((true, false), (game.Shows("Achievement_SmallPuddle"), game.Shows("Achievement_BumpInTheRoad")));
        var firstShown = game.Host.Clock.Now;
        game.WaitUntil(() => game.Shows("Achievement_BumpInTheRoad"), "the next achievement is announced");
        Assert.False(game.Shows("Achievement_SmallPuddle"));
        Assert.True(game.Host.Clock.Now - firstShown >= Toast.ReadingTime, "the first went before it could be read");
        game.WaitUntil(() => !IsAnnouncing(game), "the announcements end");

        game.Relaunch();
        // Depth 10 is beyond the first two marks as well, yet only the new achievement may show,
        // because the others were saved before the relaunch.
        StepAtDepth(game, 10);
        Assert.Equal((true, false), (game.Shows("Achievement_Ravine"), game.Shows("Achievement_SmallPuddle")));
    }

    [Theory]
    [InlineData("{\"delvora.sm", true)]
    [InlineData("null", true)]
    [InlineData("{}", false)]
    public void A_damaged_or_unwritable_file_does_not_get_in_the_player_s_way(string content, bool isWritable)
    {
        // Has to be in place before the game starts and reads it.
        _folder.Files[LocalProfile.AchievementsFile] = Encoding.UTF8.GetBytes(content);
        using var game = Play();
        game.SkipTo(6);
        // Set only now, so that the start of the game can still write and just the saving of the
        // achievement fails.
        _folder.ChangesLeft = isWritable ? int.MaxValue : 0;

        StepAtDepth(game, 1);

        Assert.True(game.Shows("Achievement_SmallPuddle") && game.Player.CanPress(Keys.Look));
        // A damaged file is replaced by a good one, while an unwritable one keeps its old content.
        // The toast shows in both cases.
        Assert.Equal(isWritable, Encoding.UTF8.GetString(_folder.Files[LocalProfile.AchievementsFile]).Contains("small-puddle"));
    }

    [Fact]
    public void Only_a_rating_that_the_player_asks_for_is_thanked()
    {
        using var game = Play(save => save.Ads.IsAdsEnabled = false);
        game.SkipTo(300);
        // The game asks for the rating here, not the player, so no thanks may follow.
        PlayStoreServicesHandler.CallRateUs();
        Assert.False(game.Shows("Review_Thanks"));

        game.SkipTo(600);
        game.Player.OpenThePauseMenu().TapLabel("Pause_RateUs");

        Assert.True(game.Shows("Review_Thanks"));
    }

    private static void StepAtDepth(TestGame game, float depth)
    {
        game.WaitUntil(() => game.Host.Phone.Games.IsSignedIn, "the player is signed in");
        // Raises the event directly instead of digging down. The player must be signed in first,
        // hence the wait above.
        FirstPersonCharacter.OnFootStep.Raise(new(0, -depth, 0));
        game.WaitUntil(() => IsAnnouncing(game), "an achievement is announced", 2);
    }

    /// <summary>
    /// Toasts are recognised by their parent, whatever text they show.
    /// </summary>
    private static bool IsAnnouncing(TestGame game) => game.ShownTexts().Any(text => text.Owner.GetInParents<Toast>() is not null);

    private TestGame Play(Action<SaveData>? prepare = null) => TestGame.AfterTutorial(prepare, OnDesktop(_folder));
}
