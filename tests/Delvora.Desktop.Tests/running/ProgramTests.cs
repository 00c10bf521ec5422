/*
 * Runs the real executable in conditions where it must answer and end by itself, and checks its
 * exit code and what it prints. Most tests hand the result of RunToEnd to AssertFailsInOneLine,
 * which wants a single line of errors. The last test needs two games at once, one of them holding
 * the data folder.
 */
namespace Delvora.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly RealGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Help_and_version_need_no_display()
    {
        _game.Variables["DISPLAY"] = null;

        Assert.Equal((0, $"{DelvoraGame.Version}\n", ""), _game.RunToEnd("--version"));
        Assert.True(_game.RunToEnd("--help") is (0, var help, "") && help.Contains("--data-dir <DIR>"));
    }

    /// <summary>
    /// The last item is the text to expect and those before it are the flags. The last row runs
    /// "--data-dir /dev/null/saves" and expects "data folder", as no folder can be made under a
    /// device.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir", "", "data folder")]
    [InlineData("--data-dir", "/dev/null/saves", "data folder")]
    public void A_bad_flag_is_told_in_one_line(params string[] flagsThenMention) =>
        AssertFailsInOneLine(_game.RunToEnd(flagsThenMention[..^1]), flagsThenMention[^1]);

    [Theory]
    [InlineData("DISPLAY", null, "No display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_in_one_line(string variable, string? value, string mention)
    {
        _game.Variables[variable] = value;
        // Wayland sockets are normally looked up in this folder, so a session running on the
        // machine is not found through it.
        _game.Variables["XDG_RUNTIME_DIR"] = _game.DataFolder;

        AssertFailsInOneLine(_game.RunToEnd("--data-dir", _game.DataFolder), mention);
        Assert.Contains(mention, _game.Read("log.txt"));
    }

    [Fact]
    public void Unusable_content_is_told_in_one_line()
    {
        // The spoilt file goes into a copy, because the other tests run from the shared build
        // folder.
        _game.Installation = Path.Combine(_game.DataFolder, "copy");
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_game.Installation, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        File.WriteAllText(Path.Combine(_game.Installation, "content/text/extra.csv"), "Key,English\nTwin,a\nTwin,b\n");

        AssertFailsInOneLine(_game.RunToEnd("--data-dir", _game.DataFolder), "text/extra.csv: Twin");
    }

    [Fact]
    public void A_second_copy_on_a_data_folder_in_use_is_turned_away_in_one_line_until_the_first_ends_however_it_ends()
    {
        _game.Launch();
        // Read while the first game still runs, as the message must name this process.
        var first = _game.ProcessId;
        using var second = new RealGame();

        var turnedAway = second.RunToEnd("--data-dir", _game.DataFolder);
        _game.Kill();

        AssertFailsInOneLine(turnedAway, $"is in use by another copy of the game (process {first})");
        // This launch is the check that a killed game leaves no lock behind.
        _game.Launch();
    }

    private static void AssertFailsInOneLine((int ExitCode, string Output, string Errors) run, string mention)
    {
        // The trailing line break is trimmed first, or the split would give a second, empty line.
        Assert.Contains(mention, Assert.Single(run.Errors.TrimEnd().Split('\n')));
        Assert.InRange(run.ExitCode, 1, 2);
    }
}
