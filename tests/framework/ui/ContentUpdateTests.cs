/*
 * Drives the resource manager's update check, download and bundle path lookup against a scripted
 * remote catalogue. A test installs the fake as the catalogue's updater first, because the
 * manager's calls go through it. The fake finishes its checks at once, but leaves its one transfer
 * open, so that the test decides when bytes arrive and when the download ends.
 */
using Tolva.Manager;

namespace Quen.Framework.Tests.UI;

public class ContentUpdateTests : UiTest
{
    [Fact]
    public void TheShippedCatalogueHasNothingNew() => Assert.Equal((false, "", null), Game.Await(ResManager.CheckUpdate()));

    /// <summary>
    /// Sizes are in units of 1,048,576 bytes: 1,572,864 / 1,048,576 = 1.50. A single byte rounds to
    /// 0.00 and still counts as an update, while zero bytes or a failed check give an empty size
    /// and no keys.
    /// </summary>
    [Theory]
    [InlineData(1_572_864, null, "1.50")]
    [InlineData(1, null, "0.00")]
    [InlineData(0, null, "")]
    [InlineData(1, "offline", "")]
    public void TheCheckTellsTheSizeAndClearsTheCache(long bytes, string? error, string expected)
    {
        Catalogue.Updater = new RemoteCatalogue(bytes, error);
        // The folder must exist beforehand, or its absence at the end would prove nothing. It goes
        // in each case, even when the check fails.
        Directory.CreateDirectory(Catalogue.CacheFolder);
        var (hasUpdate, size, keys) = Game.Await(ResManager.CheckUpdate());
        Assert.Equal((expected != "", expected, hasUpdate ? "Pack" : null), (hasUpdate, size, keys?.Single()));
        Assert.False(Directory.Exists(Catalogue.CacheFolder));
    }

    [Theory]
    [InlineData(false, null, "0.00MB/10.00MB 5.00MB/10.00MB True")]
    [InlineData(true, "cut off", "0% 50% False")]
    public void ADownloadReportsEachFrameAndThenItsOutcome(bool showPercent, string? error, string expected)
    {
        var remote = new RemoteCatalogue(10_485_760);
        Catalogue.Updater = remote;
        List<object> reports = [];
        (ResManager.ProgressEvent, ResManager.CompletionEvent) = ((_, text) => reports.Add(text), succeeded => reports.Add(succeeded));
        Task download = ResManager.DownloadAssets(["Pack"], showPercent);
        // Set only after the call has returned, so the report of 0 was made before that; this half
        // (5,242,880 of 10,485,760) shows up in the next one.
        remote.Transfer.DownloadedBytes = 5_242_880;
        Game.Step();
        remote.Transfer.Complete(true, error);
        Game.Await(download);
        // The transfer must also be invalid by now, which shows that the manager released it,
        // after success and failure alike.
        Assert.Equal((expected, false), (string.Join(' ', reports), remote.Transfer.IsValid));
    }

    [Fact]
    public void ABundleKeyCannotLeadOutOfItsFolder()
    {
        // A file that really exists, so a lookup that only tested for existence would accept it.
        // It is tried as an absolute path and as a relative one that climbs out of the bundle
        // folder; both must fall back to the remote address.
        string outside = typeof(ResManager).Assembly.Location;
        foreach (string key in new[] { outside, Path.GetRelativePath(Path.Combine(Catalogue.RuntimePath, "Bundles"), outside) })
            Assert.Equal("remote", ResManager.InternalIdTransformFunc(new Location(key, "remote", IsBundle: true)));
    }

    private sealed class RemoteCatalogue(long bytes, string? checkError = null) : IContentUpdater
    {
        public DownloadOperation Transfer { get; } = new() { TotalBytes = bytes };

        public Operation<bool> Initialize() => Operation.Completed(true);
        public Operation<IReadOnlyList<string>> CheckForUpdates() => Operation.Completed<IReadOnlyList<string>>(["main"], checkError);
        public Operation<long> GetDownloadSize(IEnumerable<object> keys) => Operation.Completed(bytes);
        public DownloadOperation Download(IEnumerable<object> keys) => Transfer;

        public Operation<IReadOnlyList<Locator>> UpdateCatalogues(IReadOnlyList<string> catalogues) =>
            Operation.Completed<IReadOnlyList<Locator>>([new Locator().Add("Pack", new Location("Pack", "remote"))]);
    }
}
