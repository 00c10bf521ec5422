using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Delvora.Engine.Storage;

/// <summary>The JSON of the player's files: named entries, fields under their own names, enumerations by name.</summary>
internal static class StoredJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The entries of a file that holds one JSON object; a name given twice keeps its last value.</summary>
    public static Dictionary<string, JsonElement> ParseEntries(byte[] bytes)
    {
        var start = bytes.Length - WithoutByteOrderMark(bytes).Length;
        if (!IsText(bytes.AsSpan(start)))
            throw new InvalidDataException("It is not a JSON object.");

        // Read in one pass, and copied out of the pooled buffers, so that the entries outlive the parse.
        using var document = JsonDocument.Parse(bytes.AsMemory(start));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("It is not a JSON object.");

        var entries = new Dictionary<string, JsonElement>();
        foreach (var entry in document.RootElement.Clone().EnumerateObject())
            entries[entry.Name] = entry.Value;
        return entries;
    }

    public static byte[] ToBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>Some editors begin a file with the byte order mark, which the JSON reader takes for a stray character.</summary>
    public static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;

    // The parser lets broken characters through, raw or escaped, and throws only when their string is read.
    private static bool IsText(ReadOnlySpan<byte> bytes)
    {
        if (!Utf8.IsValid(bytes))
            return false;

        // Only an escape can still spell a broken character, and a file that the game wrote seldom holds one.
        if (!bytes.Contains((byte)'\\'))
            return true;

        try
        {
            for (var reader = new Utf8JsonReader(bytes); reader.Read();)
            {
                if (reader.ValueIsEscaped)
                    reader.GetString();
            }

            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
