namespace Quen.Engine;

/// <summary>The updater of a game that ships whole: nothing ever changes and there is nothing to fetch.</summary>
public sealed class LocalContentUpdater : IContentUpdater
{
    public Operation<bool> Initialize() => Operation.Completed(true);
    public Operation<IReadOnlyList<string>> CheckForUpdates() => Operation.Completed<IReadOnlyList<string>>([]);
    public Operation<IReadOnlyList<Locator>> UpdateCatalogues(IReadOnlyList<string> catalogues) => Operation.Completed<IReadOnlyList<Locator>>([]);
    public Operation<long> GetDownloadSize(IEnumerable<object> keys) => Operation.Completed(0L);

    public DownloadOperation Download(IEnumerable<object> keys)
    {
        var download = new DownloadOperation();
        download.Complete(true);
        return download;
    }
}
