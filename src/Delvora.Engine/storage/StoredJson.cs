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

    public static Dictionary<string, JsonElement> ParseEntries(byte[] bytes) =>
        (IsText(bytes) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes) : null)
        ?? throw new InvalidDataException("It is not a JSON object.");

    public static byte[] ToBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    // The parser lets broken characters through, raw or escaped, and throws only when their string is read.
    private static bool IsText(byte[] bytes)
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
