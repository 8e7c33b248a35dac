/*
 * Keeps the preferences in memory as culture-invariant text, reading the file once, in the
 * constructor. Getters answer from the dictionary and parse numbers on the way out. Setters go
 * through SetString, which, like DeleteKey, rewrites the whole file when something changed. I/O
 * failures are logged, not thrown, so the game runs on with what is in memory.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Preferences in one JSON file of texts, replaced whole at every change.</summary>
public sealed class FilePreferences : IPreferences
{
    // Not ".json": in the data folder that ending marks a save record.
    public const string FileName = "preferences.cfg";

    private readonly string _path;
    private readonly Dictionary<string, string> _values = [];

    public FilePreferences(string path)
    {
        _path = path;
        if (File.Exists(path))
            Load();
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => GetNumber(key, NumberStyles.Integer, fallback);

    public float GetFloat(string key, float fallback = 0f) => GetNumber(key, NumberStyles.Float, fallback);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        // A missing key gives null here, so storing "" for the first time still counts as a change
        // and makes HasKey true.
        if (_values.GetValueOrDefault(key) == value)
            return;
        _values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            Save();
    }

    private T GetNumber<T>(string key, NumberStyles style, T fallback) where T : INumber<T>
    {
        if (!_values.TryGetValue(key, out var text))
            return fallback;
        // Float parsing accepts "NaN" and turns "1e999" into infinity; IsFinite sends both to the
        // fallback. "0.5" read as an int already fails the parse.
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number))
            return number;
        Log.Warning($"[Preferences] The value of \"{key}\" is damaged; using the default.");
        return fallback;
    }

    private void Load()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(_path)) ?? [];
            // A bare JSON number such as 3 becomes the text "3", so it loads like the quoted
            // values that Save writes.
            foreach (var (key, value) in stored)
                _values[key] = value.ToString();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Preferences] Could not read {_path}; using the defaults. {failure.Message}");
        }
    }

    private void Save()
    {
        try
        {
            SafeFile.WriteAllText(_path, JsonSerializer.Serialize(_values));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, and the next one writes all values again.
            Log.Error($"[Preferences] Could not write {_path}. {failure.Message}");
        }
    }
}
