using System.Text.Json;
using Tolva.Singleton;

namespace Tolva.Localization.Runtime;

/// <summary>Turns keys into the texts of the current language. Place one in a scene to give it its languages.</summary>
public sealed class LocalizationManager : MonoSingleton<LocalizationManager>
{
    private const string MissingText = "<Missing>";

    /// <summary>Stands in for a language that is not supported.</summary>
    public SystemLanguage defaultLanguage = SystemLanguage.ChineseSimplified;

    /// <summary>The supported languages, in switching order.</summary>
    public SystemLanguage[] languages = [SystemLanguage.ChineseSimplified];

    private Dictionary<string, string>? _localizationDatas;
    private Action? _onLanguageChanged;

    public SystemLanguage CurrentLanguage { get; private set; }

    /// <summary>The folder that holds "Tolva/Localization".</summary>
    public string DataPath { get => field ?? App.Host.ContentFolder; init; }

    public override void OnSingletonInit() => ChangeLanguage(DeviceLanguage());

    public int Indexof(SystemLanguage language) => Array.IndexOf(languages, language);
    public bool AreLanguagesContain(SystemLanguage language) => Indexof(language) >= 0;
    public void AddLanguageChangedListener(Action action) => _onLanguageChanged += action;
    public void RemoveLanguageChangedListener(Action action) => _onLanguageChanged -= action;

    public void ChangeLanguage(SystemLanguage language)
    {
        // The current language starts as the first of the list; a device set to it must still get its texts.
        if (language == CurrentLanguage && _localizationDatas != null)
            return;
        CurrentLanguage = AreLanguagesContain(language) ? language : defaultLanguage;
        _localizationDatas = LoadLanguageFile();
        _onLanguageChanged?.Invoke();
    }

    public void SwitchLanguage()
    {
        if (languages.Length > 0)
            ChangeLanguage(languages[(Indexof(CurrentLanguage) + 1) % languages.Length]);
    }

    public string GetLocalizationValue(string key)
    {
        if (_localizationDatas is not { Count: > 0 })
            Log.Error("Localization data is empty");
        return _localizationDatas?.GetValueOrDefault(key) is { Length: > 0 } text ? text : MissingText;
    }

    /// <summary>Null when the file's ending names no format that is read.</summary>
    public Dictionary<string, string>? LoadLanguageFile()
    {
        string path = Path.Combine(DataPath, $"Tolva/Localization/Resources/{CurrentLanguage}.csv");
        return Path.GetExtension(path).ToLowerInvariant() switch
        {
            ".json" => LoadJsonFile(path),
            ".strings" => LoadStringsFile(path),
            ".csv" => LoadCSVFile(path),
            _ => null,
        };
    }

    public Dictionary<string, string> LoadJsonFile(string filePath) => ReadTable(filePath, JsonItems);

    /// <summary>Lines such as <c>"key" = "text"</c>.</summary>
    public Dictionary<string, string> LoadStringsFile(string filePath) =>
        ReadLines(filePath, line => line.Split('"') is ["", var key, _, var value, ..] ? new(key, value) : null);

    /// <summary>Lines such as <c>key,text</c>, without quoting or trimming.</summary>
    public Dictionary<string, string> LoadCSVFile(string filePath) =>
        ReadLines(filePath, line => line.Split(',') is [var key, var value, ..] ? new(key, value) : null);

    private static Dictionary<string, string> ReadLines(string filePath, Func<string, LocalizationItem?> parse) =>
        ReadTable(filePath, path => File.ReadLines(path).Select(parse));

    /// <summary>What is no item is skipped, and a key keeps its first text.</summary>
    private static Dictionary<string, string> ReadTable(string filePath, Func<string, IEnumerable<LocalizationItem?>> read)
    {
        Dictionary<string, string> table = [];
        if (!File.Exists(filePath))
        {
            Log.Error($"File not found: {filePath}");
            return table;
        }
        foreach (LocalizationItem? item in read(filePath))
        {
            if (item?.key != null)
                table.TryAdd(item.key, item.value ?? "");
        }
        return table;
    }

    private static LocalizationItem?[] JsonItems(string path)
    {
        try
        {
            return Json.Read<LocalizationData>(File.ReadAllText(path))?.items ?? [];
        }
        catch (JsonException error)
        {
            Log.Error($"{path}: {error.Message}");
            return [];
        }
    }

    // The game runs under a fixed culture, so the user's locale is only to be had from the environment.
    private static SystemLanguage DeviceLanguage() => Environment.GetEnvironmentVariable("LANG")?.Split('_', '.') switch
    {
        ["zh", "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["en", ..] => SystemLanguage.English,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["ru", ..] => SystemLanguage.Russian,
        ["es", ..] => SystemLanguage.Spanish,
        _ => SystemLanguage.Unknown,
    };
}
