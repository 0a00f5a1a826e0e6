namespace Quen.Engine;

/// <summary>The shipped settings: one JSON file of <c>content/settings/</c> for each name, read once.</summary>
public static class Settings
{
    private static readonly Dictionary<string, object?> Loaded = [];

    /// <summary>Null when there is no such file.</summary>
    public static T? Load<T>(string name) where T : class
    {
        if (!Loaded.TryGetValue(name, out object? settings))
            Loaded[name] = settings = Content.Load(name) is TextAsset file ? Json.Read<T>(file.Text) : null;
        return settings as T;
    }

    /// <summary>Puts other settings, or none, in the place of the shipped ones, for this game.</summary>
    public static void Replace(string name, object? settings) => Loaded[name] = settings;
}
