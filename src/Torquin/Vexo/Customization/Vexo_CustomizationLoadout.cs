/*
 * Holds a vehicle's choices and stores them as JSON text in the platform's preferences under a key
 * that the caller gives. Save writes the whole object, and Load builds a new one, so changes made
 * after the last Save are lost on loading. Field names form the stored format, and a field that is
 * absent from the text keeps its initial value.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The paint, parts and upgrades chosen for one vehicle.</summary>
public sealed class Vexo_CustomizationLoadout
{
    public const int None = -1;

    public static readonly Color Unpainted = new(1f, 1f, 1f, 0f);

    /// <summary>
    /// The choices are fields, which System.Text.Json ignores unless IncludeFields is set.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public Color paint = Unpainted;
    public int spoiler = None, siren = None, wheel = None;
    public int engineLevel, handlingLevel, brakeLevel;

    /// <summary>
    /// Compares all four channels with a small tolerance. Opaque white differs from Unpainted by 1
    /// in alpha, so it counts as painted.
    /// </summary>
    [JsonIgnore] public bool IsPainted => (paint - Unpainted).ToVector().LengthSquared() >= 1e-10f;

    public static Vexo_CustomizationLoadout Load(string key)
    {
        try
        {
            // A missing key reads as "{}", which gives the initial values. The JSON text "null"
            // deserialises to null, and new() covers that case.
            return JsonSerializer.Deserialize<Vexo_CustomizationLoadout>(Platform.Preferences.GetString(key, "{}"), Format) ?? new();
        }
        catch (JsonException)
        {
            Log.Warning($"The stored loadout \"{key}\" is damaged; using the default.");
            return new();
        }
    }

    public void Save(string key) => Platform.Preferences.SetString(key, JsonSerializer.Serialize(this, Format));
}
