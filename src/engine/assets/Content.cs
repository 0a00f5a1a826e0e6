namespace Quen.Engine;

/// <summary>
/// The packed content, read at once by key. A key is a path without its kind's folder and ending: "CommonAtlas" is an atlas,
/// "CommonAtlas/Ty_Di_1_1" and "Xian/Shijian_1_1" are sprites, "Proto/Privacy" is a text.
/// </summary>
public static class Content
{
    private static readonly Dictionary<string, Asset?> Loaded = [];
    private static readonly SortedSet<string> MissingKeys = [];
    private static Dictionary<string, string>? _files;

    /// <summary>The keys that were asked for and do not exist.</summary>
    public static IReadOnlyCollection<string> Missing => MissingKeys;

    /// <summary>The key of every packed file.</summary>
    public static IEnumerable<string> Keys => Files.Keys;

    private static Dictionary<string, string> Files => _files ??= Index(App.Host.ContentFolder);

    /// <summary>The sprite under a key such as "Kit/panel"; what layouts use.</summary>
    public static Sprite? Sprite(string key) => Load(key) as Sprite;

    public static FigureData? Figure(string key) => Load(key) as FigureData;

    public static Asset? Load(string key)
    {
        if (Loaded.TryGetValue(key, out Asset? asset) && asset is not { IsDestroyed: true })
            return asset;
        asset = Files.TryGetValue(WithoutEnding(key), out string? path) ? Read(key, path) : ReadAtlas(key);
        if (asset == null)
            MissingKeys.Add(key);
        return Loaded[key] = asset;
    }

    /// <summary>Puts an asset in the place of the packed one, for this game.</summary>
    public static void Replace(string key, Asset? asset) => Loaded[key] = asset;

    /// <summary>The packed content that belongs to the running program: the nearest one above its folder.</summary>
    public static string? Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "content", ".stamps")))
                return Path.Combine(folder.FullName, "content");
        }

        return null;
    }

    internal static void NoteMissing(string key) => MissingKeys.Add(key);

    private static Asset Read(string key, string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        string name = WithoutEnding(key[(key.LastIndexOf('/') + 1)..]);
        Asset asset = Path.GetExtension(path) switch
        {
            ".sprite" => Engine.Sprite.Unpack(name, bytes),
            ".figure" => FigureData.Unpack(bytes),
            ".wav" => AudioClip.FromWav(bytes),
            _ => new TextAsset(bytes),
        };
        asset.Name = name;
        return asset;
    }

    private static SpriteAtlas? ReadAtlas(string key)
    {
        string prefix = key + "/";
        string[] names = [.. Files.Where(file => file.Key.StartsWith(prefix, StringComparison.Ordinal) && file.Value.EndsWith(".sprite"))
            .Select(file => file.Key[prefix.Length..]).Order()];
        return names.Length == 0 ? null : new SpriteAtlas(names, name => Sprite(prefix + name)) { Name = key };
    }

    /// <summary>Keys are only ever looked up in this index, so none can name a file outside the folder.</summary>
    private static Dictionary<string, string> Index(string folder)
    {
        Dictionary<string, string> files = [];
        foreach (string path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
        {
            string relative = Path.GetRelativePath(folder, path).Replace('\\', '/');
            files[WithoutEnding(relative[(relative.IndexOf('/') + 1)..])] = path;
        }

        return files;
    }

    private static string WithoutEnding(string key) => Path.ChangeExtension(key, null);
}
