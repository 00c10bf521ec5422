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

        var parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        return parsed.Errors is [var error, ..]
            ? Fail($"{error.Message} Try --help.", BadUsage)
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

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

        var log = new LogFile(folder);
        try
        {
            using var window = new GameWindow();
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

    private static int Fail(string reason, int exitCode = Failure)
    {
        Console.Error.WriteLine($"{GameWindow.Title}: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
