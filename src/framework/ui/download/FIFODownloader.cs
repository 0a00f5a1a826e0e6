namespace Tolva.Manager;

/// <summary>Starts the oldest request first.</summary>
public sealed class FIFODownloader : AbstractDownloader
{
    protected override void DownloadLogic() => StartQueued(0);
}
