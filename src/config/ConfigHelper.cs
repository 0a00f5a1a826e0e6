using Tolva.Manager;

namespace Tolva.Helper;

/// <summary>The container that holds all table files: a count, a version, then each file's name, length and bytes.</summary>
public static class ConfigHelper
{
    /// <summary>Where the container lies in the packed content.</summary>
    public const string ConfigPath = $"tables/{AssetKey}.bytes";

    public const string AssetKey = "AllConfigData";
    private const int Version = 1;

    public static async Task<IReadOnlyDictionary<string, byte[]>> LoadConfigData()
    {
        TextAsset? asset = await ResManager.LoadAssetAsync<TextAsset>(AssetKey);
        return SplitConfigData(asset?.Bytes ?? throw new FileNotFoundException($"The content has no {AssetKey}."));
    }

    public static IReadOnlyDictionary<string, byte[]> SplitConfigData(byte[] container)
    {
        using var reader = new BinaryReader(new MemoryStream(container));
        int count = reader.ReadInt32();
        _ = reader.ReadInt32(); // The version: there is only one.
        Dictionary<string, byte[]> files = [];
        while (files.Count < count)
        {
            // A damaged length must not decide how much memory is taken.
            files.Add(reader.ReadString(), reader.ReadBytes(Math.Min(reader.ReadInt32(), container.Length)));
        }

        return files;
    }

    public static byte[] CombineConfigData(IReadOnlyCollection<KeyValuePair<string, byte[]>> files)
    {
        var container = new MemoryStream();
        using var writer = new BinaryWriter(container);
        writer.Write(files.Count);
        writer.Write(Version);
        foreach ((string name, byte[] bytes) in files)
        {
            writer.Write(name);
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }

        return container.ToArray();
    }
}
