/*
 * Walks a folder once in the constructor and indexes its files by key, so that checks can ask for
 * sprites and sounds by name. Sound files keep only their path, while figures are unpacked at
 * once.
 */
namespace Quen.Lint;

/// <summary>The packed content by key, read without a running game.</summary>
internal sealed class PackedAssets
{
    private readonly HashSet<(string Key, string Ending)> _files = [];

    public PackedAssets(string folder)
    {
        foreach (string path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
        {
            string relative = Path.GetRelativePath(folder, path).Replace('\\', '/');
            // Drops the first folder and the extension: "a/SFX/Die.wav" becomes "SFX/Die". Without
            // a slash, IndexOf gives -1 and the whole name stays.
            string key = Path.ChangeExtension(relative[(relative.IndexOf('/') + 1)..], null);
            _files.Add((key, Path.GetExtension(path)));
            if (path.EndsWith(".wav", StringComparison.Ordinal))
                Sounds[key] = path;
            if (path.EndsWith(".figure", StringComparison.Ordinal))
                Figures[key] = FigureData.Unpack(File.ReadAllBytes(path)).Rig;
        }
    }

    public Dictionary<string, FigureRig> Figures { get; } = [];

    /// <summary>The file of each sound, such as "SFX/Die".</summary>
    public SortedDictionary<string, string> Sounds { get; } = new(StringComparer.Ordinal);

    public bool HasSprite(string atlas, string name) => _files.Contains(($"{atlas}/{name}", ".sprite"));

    public bool HasSound(string name) => Sounds.ContainsKey($"SFX/{name}");
}
