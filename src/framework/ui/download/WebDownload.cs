/*
 * Fetches a URL into memory and reports the listed network and address failures as a value instead
 * of an exception, so a caller checks Error before using Data.
 */
namespace Tolva.Manager;

/// <summary>A finished HTTP GET: its bytes, or why there are none.</summary>
public sealed class WebDownload : IDisposable
{
    private static readonly HttpClient Client = new();

    private byte[]? _data;

    private WebDownload(string url, byte[] data, string? error) => (Url, _data, Error) = (url, data, error);

    public string Url { get; }
    public string? Error { get; }
    /// <summary>
    /// Empty after a failed request, but throws once disposed.
    /// </summary>
    public byte[] Data => _data ?? throw new ObjectDisposedException(nameof(WebDownload));

    public static async Task<WebDownload> Get(string url)
    {
        try
        {
            return new WebDownload(url, await Client.GetByteArrayAsync(url), null);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or InvalidOperationException
            or UriFormatException or NotSupportedException)
        {
            // An HttpClient timeout arrives here as a TaskCanceledException; exception types
            // outside the filter reach the awaiting caller.
            return new WebDownload(url, [], error.Message);
        }
    }

    public void Dispose() => _data = null;
}
