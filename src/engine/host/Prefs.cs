using System.Globalization;
using System.Text.Json;

namespace Quen.Engine;

/// <summary>A small key-value store in the data folder. Changes are written by <see cref="Save"/> or at the end of their frame.</summary>
public static class Prefs
{
    private static Dictionary<string, string>? _values;
    private static bool _changed;
    private static bool _failing;

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");
    private static Dictionary<string, string> Values => _values ??= Load();

    /// <summary>Whether every change is in the file: false while a write that failed waits to be tried again.</summary>
    public static bool IsSaved => !_changed;

    public static bool Has(string key) => Values.ContainsKey(key);
    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;
    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);
    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
    public static void Delete(string key) => _changed |= Values.Remove(key);

    public static void SetString(string key, string value)
    {
        _changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    /// <summary>A write that fails, as on a full disk, is tried again at the next call; the failure is logged once.</summary>
    public static void Save()
    {
        if (!_changed)
            return;
        try
        {
            AtomicFile.Write(FilePath, Json.Write(Values));
            _changed = _failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
                Log.Error($"The preferences could not be written: {error.Message}");
            _failing = true;
        }
    }

    private static T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out T? value) ? value : fallback;

    private static Dictionary<string, string> Load()
    {
        try
        {
            return File.Exists(FilePath) ? Json.Read<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences are unreadable and start afresh: {error.Message}");
            return [];
        }
    }
}
