namespace Tolva.Manager;

/// <summary>Starts the newest request first.</summary>
public sealed class LIFODownloader : AbstractDownloader
{
    protected override void DownloadLogic() => StartQueued(^1);
}
