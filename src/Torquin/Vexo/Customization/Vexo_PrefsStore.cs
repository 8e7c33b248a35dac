/*
 * Adds flags, colours and float arrays to preferences that are used here through integers and
 * strings. Flags become 1 or 0, and a colour is a float array of four components, so colours share
 * the array format and its checks. Reading damaged data logs an error and gives an empty array
 * instead of throwing, which GetColor turns into a clear colour.
 */
using System.Runtime.InteropServices;

/// <summary>Flags, colours and arrays in the preferences. An array is the Base64 of a type byte and little-endian components.</summary>
public static class Vexo_PrefsStore
{
    /// <summary>
    /// The numeric value is the first byte of a stored array, so reordering the members would make
    /// saved data unreadable.
    /// </summary>
    public enum ArrayType : byte { Float, Int32, Bool, String, Vector2, Vector3, Quaternion, Color }

    public static void SetBool(string key, bool value) => Platform.Preferences.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue = false) => Platform.Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetColor(string key, Color color) => SetFloatArray(key, [color.R, color.G, color.B, color.A]);

    /// <summary>
    /// A missing key gives the default, while an array of fewer than four floats gives Color.Clear.
    /// Components after the fourth are ignored.
    /// </summary>
    public static Color GetColor(string key, Color defaultValue = default) =>
        !Platform.Preferences.HasKey(key) ? defaultValue
        : GetFloatArray(key) is [var r, var g, var b, var a, ..] ? new Color(r, g, b, a) : Color.Clear;

    /// <summary>
    /// A colour takes 1 type byte and 4 floats of 4 bytes, 17 bytes in all, which make 24 Base64
    /// characters.
    /// </summary>
    public static void SetFloatArray(string key, ReadOnlySpan<float> values) =>
        Platform.Preferences.SetString(key, Convert.ToBase64String([(byte)ArrayType.Float, .. MemoryMarshal.AsBytes(values)]));

    public static float[] GetFloatArray(string key)
    {
        if (!Platform.Preferences.HasKey(key))
            return [];

        string text = Platform.Preferences.GetString(key);
        // Base64 turns four characters into at most three bytes, so a buffer as long as the text
        // is large enough.
        byte[] block = new byte[text.Length];
        // Without the type byte, the length must be a multiple of 4, as with 17 - 1 = 16. Empty
        // text decodes to length 0, and -1 % 4 is not 0, so it is rejected before block[0] is
        // read.
        if (!Convert.TryFromBase64String(text, block, out int length) || (length - 1) % sizeof(float) != 0)
            Log.Error("Corrupt preference file for " + key);
        else if (block[0] != (byte)ArrayType.Float)
            Log.Error($"{key} is not a {ArrayType.Float} array");
        else
            return MemoryMarshal.Cast<byte, float>(block.AsSpan(1, length - 1)).ToArray();
        return [];
    }
}
