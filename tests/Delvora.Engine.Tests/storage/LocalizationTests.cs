/*
 * Checks that Localization.Read refuses a malformed sheet with a ContentException whose message
 * opens with the sheet's path under the content root; each case writes one sheet into a temporary
 * directory that Dispose deletes.
 */
namespace Delvora.Engine.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory();

    public void Dispose() => _content.Delete(recursive: true);

    /// <summary>
    /// In turn: an unquoted comma makes a third cell, the Key heading is missing, and the key Hello
    /// comes twice.
    /// </summary>
    [Theory]
    [InlineData("Key,English\nHello,Hello, world\n")]
    [InlineData("Name,English\nHello,Hi\n")]
    [InlineData("Key,English\nHello,Hi\nHello,Ho\n")]
    public void A_malformed_sheet_is_named(string sheet)
    {
        File.WriteAllText(Path.Combine(_content.CreateSubdirectory("text").FullName, "odd.csv"), sheet);
        using var host = new Host(new() { DataFolder = new MemoryFolder(), ContentRoot = _content.FullName });

        Assert.StartsWith("text/odd.csv: ", Assert.Throws<ContentException>(Localization.Read).Message);
    }
}
