/*
 * Parses a colour string into a Color for Content's strict reader; any other token or shape raises
 * a JsonException, which LoadSettings turns into a ContentException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Delvora.Engine.Storage;

/// <summary>Colours in settings files are written "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !digits.All(char.IsAsciiHexDigit))
            throw new JsonException("A colour is written #RRGGBB or #RRGGBBAA.");

        // Six digits gain an opaque alpha: FF8000 becomes FF8000FF, so the colour is 0xFF8000 and
        // alpha 255/255 = 1.
        var rgba = Convert.ToUInt32(digits.PadRight(8, 'F'), 16);
        return Color.Hex(rgba >> 8, (rgba & 0xFF) / 255f);
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Settings are only read.");
}
