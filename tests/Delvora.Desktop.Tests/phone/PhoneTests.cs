using System.Text;
using System.Text.Json.Nodes;

namespace Delvora.Desktop.Tests;

public sealed class PhoneTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly LocalAnalytics _analytics;

    public PhoneTests() => _analytics = new(_host.Folder);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Numbers and strings both come back as text. A missing name is normal and stays silent, while
    /// a missing file, broken JSON or a wrong type gives the default and one log line.
    /// </summary>
    [Theory]
    [InlineData("""{"DigForce": "150"}""", "150", 0)]
    [InlineData("\uFEFF{\"DigForce\": 87.5}", "87.5", 0)]
    [InlineData("""{"Other": 1}""", "100", 0)]
    [InlineData("""{"DigForce": [1]}""", "100", 1)]
    [InlineData("""{"DigForce": "\uD800"}""", "100", 1)]
    [InlineData("""{"DigForce": 15""", "100", 1)]
    [InlineData("[150]", "100", 1)]
    [InlineData(null, "100", 1)]
    public void A_remote_value_is_read_or_keeps_its_default(string? file, string expected, int logLines)
    {
        if (file is not null)
            _host.Folder.Files[LocalAnalytics.ValuesFile] = Encoding.UTF8.GetBytes(file);

        _analytics.Initialize();

        // Ready even if the file could not be read, so nothing waits for values that will not
        // come.
        Assert.True(_analytics.IsRemoteConfigReady);
        Assert.Equal((expected, logLines), (_analytics.GetRemoteValue("DigForce", "100"), _host.Lines.Count));
    }

    [Fact]
    public void Events_are_whole_lines_in_order_in_files_that_stay_bounded()
    {
        // 100 names of a twentieth of the limit make five times MostBytes, so older events must
        // have been dropped to stay within twice the limit.
        for (var i = 0; i < 100; i++)
            _analytics.SendDesignEvent(new string('x', LocalAnalytics.MostBytes / 20), i);
        // The line break must be escaped to keep the event on one line, and NaN, which JSON has no
        // number for, must still leave a line that parses.
        _analytics.SendDesignEvent("two\nlines", float.NaN);
        _analytics.SendProgressionEvent(ProgressionStatus.Complete, "Tutorial");

        var lines = Encoding.UTF8.GetString(_host.Folder.Files[LocalAnalytics.EventsFile]).TrimEnd().Split('\n');
        Assert.Equal(["two\nlines", "Tutorial"], lines[^2..].Select(line => (string?)JsonNode.Parse(line)!["name"]));
        Assert.InRange(_host.Folder.Files.Values.Sum(file => file.Length), 1, 2 * LocalAnalytics.MostBytes);
    }

    [Fact]
    public void A_full_disk_stops_neither_events_nor_the_log_and_is_told_once()
    {
        // From here on each change to the folder fails. Two events and a log entry are lost, but
        // none may throw and only one line may be logged.
        _host.Folder.ChangesLeft = 0;

        _analytics.SendDesignEvent("Dig", 1);
        _analytics.SendResourceEvent(ResourceFlow.Sink, "Money", 5, "Shop", "Lamp");
        new LogFile(_host.Folder).Write(LogLevel.Info, "lost");

        Assert.Single(_host.Lines);
    }

    /// <summary>
    /// Null means refused. A space is escaped, but the %0A that is already escaped must not become
    /// %250A.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/terms", "https://example.com/terms")]
    [InlineData("mailto:help@example.com?subject=A b%0A", "mailto:help@example.com?subject=A%20b%0A")]
    [InlineData("http://example.com", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_secure_pages_and_mail_are_opened(string url, string? opened) =>
        Assert.Equal(opened, DesktopDevice.SafeAddress(url));
}
