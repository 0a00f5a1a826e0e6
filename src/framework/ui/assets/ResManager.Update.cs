namespace Tolva.Manager;

// The check for new content, and its download.
public static partial class ResManager
{
    /// <summary>Called once a frame during a download, with the fraction done and a text that tells it.</summary>
    public static Action<float, string>? ProgressEvent;

    /// <summary>Called when a download ends, with whether it succeeded.</summary>
    public static Action<bool>? CompletionEvent;

    /// <summary>Whether content must be downloaded, its size in megabytes, and its keys. A failed check reads as "nothing new".</summary>
    public static async Task<(bool HasUpdate, string Size, List<object>? Keys)> CheckUpdate()
    {
        DeleteCatalogCache();
        await Catalogue.Updater.Initialize();
        if (await Take(Catalogue.Updater.CheckForUpdates()) is { Count: > 0 } changed
            && await Take(Catalogue.Updater.UpdateCatalogues(changed)) is { } locators)
        {
            List<object> keys = [.. locators.SelectMany(locator => locator.Keys)];
            if (await GetDownloadSize(keys) is > 0 and long size)
                return (true, ByteToM(size), keys);
        }
        return (false, "", null);
    }

    public static async Task<long> GetDownloadSize(IEnumerable<object> keys) => await Take(Catalogue.Updater.GetDownloadSize(keys));

    public static async Task DownloadAssets(IEnumerable<object> keys, bool showPercent = false)
    {
        DownloadOperation download = Catalogue.Updater.Download(keys);
        string total = ByteToM(download.TotalBytes);
        while (!download.IsDone)
        {
            string text = showPercent ? $"{download.Progress * 100:F0}%" : $"{ByteToM(download.DownloadedBytes)}MB/{total}MB";
            ProgressEvent?.Invoke(download.Progress, text);
            await Wait.NextFrame();
        }
        CompletionEvent?.Invoke(download.Succeeded);
        download.Release();
    }

    public static void DeleteCatalogCache()
    {
        try
        {
            if (Directory.Exists(Catalogue.CacheFolder))
                Directory.Delete(Catalogue.CacheFolder, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A cache that stays does no harm to the check.
        }
    }

    public static string ByteToM(long bytes) => (bytes / 1024f / 1024f).ToString("0.00");

    /// <summary>Where an updater should fetch a location from: a bundle that was shipped is preferred to its remote copy.</summary>
    public static string InternalIdTransformFunc(Location location)
    {
        if (!location.IsBundle || location.PrimaryKey.Contains('\0'))
            return location.InternalId;
        // The key comes from a downloaded catalogue, so it may not lead out of the folder.
        string folder = Path.GetFullPath(Path.Combine(Catalogue.RuntimePath, "Bundles")) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(location.PrimaryKey, folder);
        return path.StartsWith(folder, StringComparison.Ordinal) && File.Exists(path) ? path : location.InternalId;
    }
}
