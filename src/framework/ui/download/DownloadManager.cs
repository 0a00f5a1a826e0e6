/*
 * Gives access to two queues that differ in which waiting request starts next; each downloader is
 * added to the manager's node on first use, and a Request carries the callbacks for its outcome.
 */
using Tolva.Singleton;

namespace Tolva.Manager;

/// <summary>Holds the two downloaders of pictures.</summary>
public sealed class DownloadManager : MonoSingleton<DownloadManager>
{
    public FIFODownloader FIFODownloader => field ??= Node.GetOrAdd<FIFODownloader>();
    public LIFODownloader LIFODownloader => field ??= Node.GetOrAdd<LIFODownloader>();

    public sealed class Request
    {
        public string url = "";
        public Action<Result>? onDone;
        public Action? onError;
    }

    /// <summary>Good only while <see cref="Request.onDone"/> runs.</summary>
    public sealed class Result(WebDownload usedRequest)
    {
        public WebDownload GetUsedRequest() => usedRequest;
        /// <summary>
        /// Reads Data, which throws once the download is disposed after onDone returns.
        /// </summary>
        public Sprite? CreateTextureFromReceivedData() => Sprite.FromEncoded(usedRequest.Data);
    }
}
