/*
 * Starts the desktop game and ends with exit code 0 after a normal run, 1 for a failure and 2 for
 * flags that do not parse. Main hands the folder's path to Play, which makes the folder, takes its
 * lock, opens the log and only then the window and the game. The lock comes before the log, so a
 * refused copy returns without opening the log.
 */
using System.CommandLine;

namespace Delvora.Desktop;

/// <summary>Reads the flags and runs the game. Whatever keeps it from starting is told in one line.</summary>
internal static class Program
{
    private const int Failure = 1, BadUsage = 2;

    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save, the preferences and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => UserFolder(),
        };
        var command = new RootCommand("Dig a hole, free treasures, sell them, buy better tools, go deeper.") { dataFolder };
        command.SetAction(flags => Play(flags.GetRequiredValue(dataFolder)));

        // Without a replacer, an argument that starts with @ is taken as it stands, not as a file
        // of further arguments.
        var parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        // Only the first error is shown. With the library's handler off, an exception that escapes
        // Play leaves Main as well.
        return parsed.Errors is [var error, ..]
            ? Fail($"{error.Message} Try --help.", BadUsage)
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// DoNotVerify gives the path even where the base folder does not exist yet; otherwise that
    /// would come back empty and leave a relative path.
    /// </summary>
    private static string UserFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    private static int Play(string path)
    {
        IconLibrary.Preload("backdrop", "logo", "app");
        DiskFolder folder;
        try
        {
            folder = new(path);
        }
        catch (Exception fault) when (fault is ArgumentException || FileStore.IsFileFault(fault))
        {
            return Fail($"The data folder '{path}' cannot be made: {fault.Message}");
        }

        // Held until Play returns, so past the disposal of game and window. Null without a refusal
        // means that the game goes on unlocked.
        using var folderLock = TakeFolder(path, out var refusal);
        if (refusal is not null)
            return Fail(refusal);

        var log = new LogFile(folder);
        try
        {
            using var window = new GameWindow();
            // Declared after the window, so it is disposed before the window that it uses.
            using var game = new DesktopGame(window, folder, log.Write);
            game.Run();
            return 0;
        }
        catch (Exception fault) when (fault is WindowException or ContentException)
        {
            log.Write(LogLevel.Warning, fault.Message);
            return Fail(fault.Message);
        }
        catch (Exception crash)
        {
            log.Write(LogLevel.Error, crash.ToString());
            return Failure;
        }
    }

    /// <summary>Null, with the reason why the game cannot go on, while another copy plays on the folder.</summary>
    private static FolderLock? TakeFolder(string path, out string? refusal)
    {
        refusal = null;
        try
        {
            var taken = FolderLock.TryTake(path, out var holder);
            if (taken is null)
                refusal = $"The data folder '{path}' is in use by another copy of the game" + (holder is { } id ? $" (process {id})." : ".");
            return taken;
        }
        catch (Exception fault) when (FileStore.IsFileFault(fault))
        {
            // A folder that cannot be written to keeps nothing of either copy, so there is nothing to guard.
            Console.Error.WriteLine($"{GameWindow.Title}: The data folder cannot be locked: {fault.Message.ReplaceLineEndings(" ")}");
            return null;
        }
    }

    private static int Fail(string reason, int exitCode = Failure)
    {
        Console.Error.WriteLine($"{GameWindow.Title}: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
