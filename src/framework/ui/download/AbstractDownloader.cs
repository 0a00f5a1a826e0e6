/*
 * Queues picture requests and runs them with a bounded number in flight. Start launches the
 * Dispatch routine, which calls DownloadLogic on each pass that finds room; the subclass answers
 * by telling StartQueued which queue position to take. Download then holds a slot in
 * executingRequests until the request's callback has returned.
 */
using System.Collections;

namespace Tolva.Manager;

/// <summary>Starts one queued download a frame, up to a bound; while it is full it looks again once a second.</summary>
public abstract class AbstractDownloader : Component
{
    public const int DEFAULT_MAX_CONCURRENT_REQUESTS = 20;

    protected readonly List<DownloadManager.Request> queuedRequests = [];
    protected readonly List<DownloadManager.Request> executingRequests = [];

    public int MaxConcurrentRequests { get; set; }

    public void Enqueue(DownloadManager.Request request) => queuedRequests.Add(request);

    /// <summary>Starts the request whose turn it is.</summary>
    protected abstract void DownloadLogic();

    protected override void Start()
    {
        // Zero counts as unset, so a bound given before Start is kept.
        if (MaxConcurrentRequests == 0)
            MaxConcurrentRequests = DEFAULT_MAX_CONCURRENT_REQUESTS;
        StartRoutine(Dispatch());
    }

    protected void StartQueued(Index place)
    {
        if (queuedRequests.Count == 0)
            return;
        DownloadManager.Request request = queuedRequests[place];
        // RemoveAt takes no Index, so ^1 in a queue of 3 becomes offset 2.
        queuedRequests.RemoveAt(place.GetOffset(queuedRequests.Count));
        Download(request).Forget();
    }

    private IEnumerator Dispatch()
    {
        while (true)
        {
            bool hasRoom = executingRequests.Count < MaxConcurrentRequests;
            if (hasRoom)
                DownloadLogic();
            yield return hasRoom ? null : Pause.RealSeconds(1);
        }
    }

    private async Task Download(DownloadManager.Request request)
    {
        // Runs before the first await, so the slot is already taken when Dispatch counts again.
        executingRequests.Add(request);
        try
        {
            using WebDownload download = await WebDownload.Get(request.url);
            if (download.Error == null && Sprite.FromEncoded(download.Data) != null)
                request.onDone?.Invoke(new DownloadManager.Result(download));
            else
                request.onError?.Invoke();
        }
        finally
        {
            // Frees the slot even when a callback throws.
            executingRequests.Remove(request);
        }
    }
}
