/*
 * Turns Vector3 and Quaternion values into JSON objects and back for Json.NET. Writing recurses:
 * an object holds its components, then a nested "normalized" object of the same kind, and a
 * rotation also holds its Euler angles as a vector object. The recursion carries an array of the
 * values around the current one, by which WriteNormalized ends it. Reading goes through
 * Components, which has no place for the derived members.
 */
using Newtonsoft.Json;

namespace Torquin.CoreData.JsonConverters;

/// <summary>Writes vectors and rotations with their derived members, which the save format has, and reads only their components.</summary>
public sealed class SpatialConverter : JsonConverter
{
    // Rounding can keep a value from ever becoming its own normalised form.
    private const int DeepestNormalized = 4;

    public override bool CanConvert(Type objectType) => objectType == typeof(Vector3) || objectType == typeof(Quaternion);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is Vector3 vector)
            Write(writer, vector, []);
        else
            Write(writer, (Quaternion)value!, []);
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // A JSON null ends in the exception. A component that the object lacks reads as 0, which
        // is also how a vector, written without "w", fits the shared record.
        Components read = serializer.Deserialize<Components>(reader) ?? throw new JsonSerializationException("Expected object, got Null");
        return objectType == typeof(Vector3) ? new Vector3(read.x, read.y, read.z) : new Quaternion(read.x, read.y, read.z, read.w);
    }

    private static void Write(JsonWriter writer, Vector3 vector, Vector3[] enclosing)
    {
        StartWithComponents(writer, vector);
        // The vector joins the enclosing values before the check. So (2, 0, 0) gets a "normalized"
        // of (1, 0, 0), which equals its own normalised form and gets none.
        WriteNormalized(writer, vector.Normalized, [.. enclosing, vector], Write);
        WriteNumber(writer, "magnitude", vector.Length());
        WriteNumber(writer, "sqrMagnitude", vector.LengthSquared());
        writer.WriteEndObject();
    }

    private static void Write(JsonWriter writer, Quaternion rotation, Quaternion[] enclosing)
    {
        StartWithComponents(writer, new Vector3(rotation.X, rotation.Y, rotation.Z));
        WriteNumber(writer, "w", rotation.W);
        writer.WritePropertyName("eulerAngles");
        // The angles are a vector and not a rotation, so they start a chain of their own.
        Write(writer, rotation.Normalized.EulerAngles, []);
        WriteNormalized(writer, rotation.Normalized, [.. enclosing, rotation], Write);
        writer.WriteEndObject();
    }

    /// <summary>A value that equals one of those around it is a loop, and is left out.</summary>
    private static void WriteNormalized<T>(JsonWriter writer, T normalized, T[] enclosing, Action<JsonWriter, T, T[]> write)
    {
        // The array already holds the value being written, so its length is 1 at the outermost
        // object and 5 inside the fourth nested "normalized", where this stops.
        if (enclosing.Length > DeepestNormalized || enclosing.Contains(normalized))
            return;

        writer.WritePropertyName("normalized");
        write(writer, normalized, enclosing);
    }

    private static void StartWithComponents(JsonWriter writer, Vector3 components)
    {
        writer.WriteStartObject();
        WriteNumber(writer, "x", components.X);
        WriteNumber(writer, "y", components.Y);
        WriteNumber(writer, "z", components.Z);
    }

    private static void WriteNumber(JsonWriter writer, string name, float number)
    {
        writer.WritePropertyName(name);
        writer.WriteValue(number);
    }

    private sealed record Components(float x, float y, float z, float w);
}
