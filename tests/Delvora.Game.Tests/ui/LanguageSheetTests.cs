using System.Text.RegularExpressions;

namespace Delvora.Game.Tests;

/// <summary>The shipped texts, all sheets together.</summary>
public sealed partial class LanguageSheetTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Portuguese")]
    public void Every_key_has_a_text_with_the_same_placeholders_in(string language)
    {
        using var host = new Host(new() { DataFolder = new MemoryFolder() });
        Localization.Read();
        var (english, texts) = (Localization.Languages["English"], Localization.Languages[language]);
        var keys = Localization.Languages.Values.SelectMany(sheet => sheet.Keys).Distinct().ToList();

        Assert.NotEmpty(keys);
        Assert.DoesNotContain(keys, key => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(key)));
        Assert.DoesNotContain(keys, key => !Placeholders(texts[key]).SetEquals(Placeholders(english[key])));
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
