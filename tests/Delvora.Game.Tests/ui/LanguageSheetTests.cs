/*
 * Checks that the languages in the shipped sheets are complete and agree on their placeholders.
 * The language names come from the sheets' header lines, and the texts from Localization, which
 * reads the sheets into a static table. Faults are gathered into one message, so a single run
 * lists what a language lacks.
 */
using System.Text.RegularExpressions;

namespace Delvora.Game.Tests;

/// <summary>The shipped texts, all sheets together.</summary>
public sealed partial class LanguageSheetTests
{
    // Every column of every sheet, so that a new language is checked as soon as its column is added.
    public static TheoryData<string> Languages() =>
    [
        .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "text"), "*.csv")
            .SelectMany(sheet => File.ReadLines(sheet).First().Split(',').Skip(1))
            .Select(column => column.Trim())
            .Distinct(),
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_key_has_a_text_with_the_same_placeholders_in(string language)
    {
        using var host = new Host(new() { DataFolder = new MemoryFolder() });
        Localization.Read();
        var (english, texts) = (Localization.Languages["English"], Localization.Languages[language]);
        // The keys of all languages together, so a key that stands in one of them is demanded of
        // the others, English included.
        var keys = Localization.Languages.Values.SelectMany(sheet => sheet.Keys).Distinct().ToList();

        var missing = keys.Where(key => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(key)));
        // Missing keys are left out first, because looking up their text would throw.
        var mismatched = keys.Except(missing).Where(key => !Placeholders(texts[key]).SetEquals(Placeholders(english[key])));

        var faults = missing.Select(key => $"{language} has no text for {key}")
            .Concat(mismatched.Select(key => $"{language} text for {key} has other placeholders than English")).ToList();
        // Without this, sheets that yielded no keys would pass.
        Assert.NotEmpty(keys);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// As a set, so a translation may reorder or repeat them: "{1}: {0}, {0}" matches "{0} {1}".
    /// </summary>
    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
