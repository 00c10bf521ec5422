using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Delvora.Engine.Storage;

/// <summary>The JSON of the player's files: an object of named entries, fields under their own names, enumerations by name.</summary>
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
        (Utf8.IsValid(bytes) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes) : null)
        ?? throw new InvalidDataException("It is not a JSON object.");

    public static byte[] ToBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);
}
