using System.Text;
using System.Text.RegularExpressions;

namespace Delvora.Playtest;

/// <summary>Damages one of a played game's files, and launches the game on what is left.</summary>
public static class Vandal
{
    private const int MostLessonTries = 1000;

    /// <summary>The files of a game that was closed in the middle of the tutorial, with its coin in the backpack.</summary>
    public static Dictionary<string, byte[]> BeginnersFiles()
    {
        var folder = new MemoryFolder();
        using var game = TestGame.InYard(launch: new() { Folder = folder });
        game.Player.FollowLessonsUntil(TutorialStates.GoToSellStation);
        return folder.Files;
    }

    /// <summary>The files of a game that was saved twice down a hole, with finds, a lamp and the rope about.</summary>
    public static Dictionary<string, byte[]> PlayedFiles()
    {
        var folder = new MemoryFolder();
        using var game = TestGame.AfterTutorial(
            save => save.Rich().Tireless().WithFinds("LuckyCoin", 2).WithFindAt(new(3, 1, 3), loose: true).At(new(1, 0, 1)),
            new() { Folder = folder });
        game.Player.DigDownTo(3);
        SaveSystem.Save(showMessageAboutSave: false);
        var lamp = game.Player.DigDownTo(7).TakeUp(HandObjectsTypes.Lamp, 0).Throw().Owner.Get<RigidBody>()!;
        game.WaitUntil(() => !lamp.IsKinematic, "the lamp flies");
        game.WaitUntil(() => lamp.IsKinematic, "the lamp sticks");
        SaveSystem.Save(showMessageAboutSave: false);
        return folder.Files;
    }

    /// <summary>The game must open, play and save; and a file that it calls damaged must still be there, byte for byte.</summary>
    public static void Attack(
        Dictionary<string, byte[]> files, string name, int seed, Func<PhoneServices, IDataFolder, PhoneServices>? services = null)
    {
        var (dice, folder) = (new Dice(seed), new MemoryFolder());
        var hasBackup = dice.Fraction() < 0.5f;
        foreach (var (file, bytes) in files.Where(file => hasBackup || !file.Key.EndsWith(".bak")))
            folder.Files[file] = bytes;
        var damaged = folder.Files[name] = Damage(files[name], dice);

        using var game = TestGame.Launched(
            new() { Folder = folder, Seed = seed, Services = phone => services?.Invoke(phone, folder) ?? phone });
        game.UnevenFrameTime = () => 0.1f;
        game.WaitUntil(() => HasReachedTheYard(game), "the yard opens", 5);
        game.AfterFrame = game.CheckFrame;
        var player = new RandomPlayer(game, seed);
        for (var errands = 0; errands < 3; errands++)
            player.Play();
        game.Host.Touches.CancelAll();
        for (var tries = 0; Tutorial.IsActive; tries++)
        {
            game.Require(tries < MostLessonTries, $"is stranded in the lesson {Tutorial.State.State}");
            if (game.Player.CanPress(Keys.Accept))
                game.Player.Press(Keys.Accept);
            else
                game.Player.TryLesson();
        }

        game.LeaveEveryScreen();
        PlayStoreServicesHandler.OpenAchievement(FirstAchievement(game), AchievementNames.SmallPuddle);

        game.Require(SaveSystem.Save(showMessageAboutSave: false), "cannot save");
        var wasRejected = game.LogLines.Exists(line => Regex.IsMatch(line, $"^{name} (is damaged|cannot be used)"));
        var isKept = folder.Files.Any(file => !file.Key.EndsWith(".bak") && file.Value.AsSpan().SequenceEqual(damaged));
        game.Require(isKept || !wasRejected, $"has lost the damaged {name}");
        game.Require(wasRejected || name != DiggableTerrain.FileName || files[name].SequenceEqual(damaged), "got a bad terrain");
    }

    private static string FirstAchievement(TestGame game) =>
        game.Host.Content.LoadSettings<PlatformSettings>("platform").AchievementIds[AchievementNames.SmallPuddle];

    // Enter answers a notice about the damage and, with the preferences gone, the agreement.
    private static bool HasReachedTheYard(TestGame game)
    {
        if (game.Player.CanPress(Keys.Accept))
            game.Player.Press(Keys.Accept);
        return GameController.Exists && game.Host.Scene.Find<InitUI>() is null;
    }

    private static byte[] Damage(byte[] sound, Dice dice)
    {
        var at = dice.Next(0, sound.Length);
        var rest = sound[Math.Min(at + dice.Next(1, 40), sound.Length)..];
        return dice.Next(0, 8) switch
        {
            0 => sound[..at],
            1 => [.. sound[..at], .. new byte[sound.Length - at - rest.Length], .. rest],
            2 => [.. sound[..at], .. rest],
            3 => [.. sound[..at], (byte)dice.Next(0, 256), .. sound[(at + 1)..]],
            _ => ChangeValues(sound, dice),
        };
    }

    // Most damage is caught by the parser. These changes get past it, and reach the code that uses the values.
    private static byte[] ChangeValues(byte[] sound, Dice dice)
    {
        string[] strays =
        [
            "0", "1", "-1", "3", "17", "0.5", "-300", "2147483647", "-2147483648", "1e38", "-1e38", "1e999", "true", "false",
            "null", "[]", "{}", "\"\"", "\"NaN\"", "\"\\ud800\"",
        ];
        var share = dice.Pick([0.01f, 0.05f, 0.3f]);
        var text = Regex.Replace(
            Encoding.Latin1.GetString(sound),
            """(?<= )(-?\d[\d.E-]*|true|false|"[^"\n]*")(?=,?\r?\n)""",
            value => dice.Fraction() < share ? dice.Pick(strays) : value.Value);
        var changed = Encoding.Latin1.GetBytes(text);
        if (changed.SequenceEqual(sound))
            changed[dice.Next(0, changed.Length)] ^= (byte)(1 << dice.Next(0, 8));
        return changed;
    }
}
