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

    public static Dictionary<string, JsonElement> ParseEntries(byte[] bytes)
    {
        var json = WithoutByteOrderMark(bytes);
        return (IsText(json) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) : null)
            ?? throw new InvalidDataException("It is not a JSON object.");
    }

    public static byte[] ToBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>Some editors begin a file with the byte order mark, which the JSON reader takes for a stray character.</summary>
    public static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;

    // The parser lets broken characters through, raw or escaped, and throws only when their string is read.
    private static bool IsText(ReadOnlySpan<byte> bytes)
    {
        try
        {
            for (var reader = new Utf8JsonReader(bytes); reader.Read();)
            {
                if (reader.ValueIsEscaped)
                    reader.GetString();
            }

            return Utf8.IsValid(bytes);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
