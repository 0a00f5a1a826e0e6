namespace Quen.Engine;

/// <summary>Finds and fetches content that is newer than what was shipped.</summary>
public interface IContentUpdater
{
    Operation<bool> Initialize();

    /// <summary>The identifiers of the catalogues that changed.</summary>
    Operation<IReadOnlyList<string>> CheckForUpdates();

    Operation<IReadOnlyList<Locator>> UpdateCatalogues(IReadOnlyList<string> catalogues);

    /// <summary>In bytes.</summary>
    Operation<long> GetDownloadSize(IEnumerable<object> keys);

    /// <summary>Fetches all that any of the keys needs.</summary>
    DownloadOperation Download(IEnumerable<object> keys);
}

/// <summary>A download of content, whose byte counts its updater keeps current.</summary>
public sealed class DownloadOperation : Operation<bool>
{
    public long TotalBytes { get; set; }
    public long DownloadedBytes { get; set; }
    public override float Progress => TotalBytes > 0 ? (float)DownloadedBytes / TotalBytes : base.Progress;
}
