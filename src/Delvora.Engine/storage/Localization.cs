/*
 * Merges the CSV sheets into one table of language, then key, then text, and looks texts up by the
 * chosen language. Read has to run before Get can find anything; until then Languages is empty and
 * Get returns the keys themselves.
 */
using nietras.SeparatedValues;

namespace Delvora.Engine.Storage;

/// <summary>The texts shown to the player: <c>text/*.csv</c>, a row per key and a column per language.</summary>
public static class Localization
{
    private const string KeyColumn = "Key";

    private static readonly HostLocal<Dictionary<string, Dictionary<string, string>>> Sheets = new();
    private static readonly HostLocal<string> Chosen = new();

    /// <summary>Each language's texts by key.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, string>> Languages => Sheets.Value ?? [];

    public static string Language
    {
        get => Chosen.Value ?? "English";
        set => Chosen.Value = value;
    }

    public static void Read()
    {
        // Published only after the last sheet, so a failed read leaves the earlier texts in place.
        var languages = new Dictionary<string, Dictionary<string, string>>();
        foreach (var path in Directory.GetFiles(Host.Current.Content.PathOf("text"), "*.csv"))
        {
            var file = $"text/{Path.GetFileName(path)}";
            try
            {
                ReadSheet(path, file, languages);
            }
            catch (Exception fault) when (fault is InvalidDataException or KeyNotFoundException || FileStore.IsFileFault(fault))
            {
                throw new ContentException(file, "rows", fault.Message);
            }
        }

        Sheets.Value = languages;
    }

    /// <summary>A key without a text is a fault: it is logged, and shown as it stands.</summary>
    public static string Get(string key)
    {
        // A missing language, a missing key and an empty cell all fall through to the log.
        if (Languages.GetValueOrDefault(Language)?.GetValueOrDefault(key) is { Length: > 0 } text)
            return text;

        Log.Error($"No {Language} text for \"{key}\".");
        return key;
    }

    private static void ReadSheet(string path, string file, Dictionary<string, Dictionary<string, string>> languages)
    {
        using var sheet = Sep.New(',').Reader(options => options with { Unescape = true }).FromFile(path);
        foreach (var row in sheet)
        {
            var key = row[KeyColumn].ToString();
            // The key column must come first: Skip drops the first column, whichever it is.
            foreach (var language in sheet.Header.ColNames.Skip(1))
            {
                languages.TryAdd(language, []);
                // The tables span the sheets, so a key repeated in another file fails too. A
                // backslash and n typed in a cell become a line break.
                if (!languages[language].TryAdd(key, row[language].ToString().Replace("\\n", "\n")))
                    throw new ContentException(file, key, "is defined twice");
            }
        }
    }
}
