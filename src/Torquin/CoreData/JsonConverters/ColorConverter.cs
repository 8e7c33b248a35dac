/*
 * Converts colours between four float channels and hexadecimal text in JSON. Each channel is
 * written as one byte, so a value read back may differ slightly from the one saved.
 */
using Newtonsoft.Json;

namespace Torquin.CoreData.JsonConverters;

/// <summary>Writes a colour as "#RRGGBBAA". Also reads the shorter HTML forms, with or without the "#".</summary>
public sealed class ColorConverter : JsonConverter<Color>
{
    /// <summary>
    /// Channels outside 0 to 1 are clamped first, so 1.5 is written as FF and each channel stays
    /// two digits.
    /// </summary>
    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
        writer.WriteValue($"#{ToByte(value.R):X2}{ToByte(value.G):X2}{ToByte(value.B):X2}{ToByte(value.A):X2}");

    public override Color ReadJson(
        JsonReader reader, Type objectType, Color existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // A JSON null is not a string token, so it throws here too.
        if (reader.TokenType != JsonToken.String)
            throw new JsonSerializationException($"Expected string, got {reader.TokenType}");
        if (reader.Value is not string text)
            return Color.White;

        string digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is not (3 or 4 or 6 or 8) || !digits.All(char.IsAsciiHexDigit))
            throw new JsonSerializationException($"Not a colour: #{digits}");

        // Short forms double each digit: "F80" becomes "FF8800", giving 255, 136 and 0. Without
        // alpha digits the colour is opaque.
        byte[] channels = Convert.FromHexString(digits.Length > 4 ? digits : string.Concat(digits.Select(digit => $"{digit}{digit}")));
        return new Color(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f, channels.Length > 3 ? channels[3] / 255f : 1f);
    }

    private static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255f);
}
