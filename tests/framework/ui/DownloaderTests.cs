/*
 * Sends three requests through the download manager's two queues and compares the order in which
 * their callbacks arrive. A small HTTP server on a background thread answers them, while the test
 * thread steps the game until three outcomes are in. One request ends in a picture, one in an HTTP
 * error and one in bytes that are no picture.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;
using Tolva.Manager;

namespace Quen.Framework.Tests.UI;

public class DownloaderTests : UiTest
{
    /// <summary>
    /// A success is noted with the picture's width, 3. The newest-first order is the exact reverse,
    /// so no request may start before the last one is queued.
    /// </summary>
    [Theory]
    [InlineData(true, "picture:3 missing:error garbage:error")]
    [InlineData(false, "garbage:error missing:error picture:3")]
    public void RequestsAreServedInTheDownloadersOrder(bool oldestFirst, string expected)
    {
        // Port 0 lets the system pick a free port, which the request addresses then read back from
        // the listener.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        new Thread(() => Serve(server, requests: 3)) { IsBackground = true }.Start();
        AbstractDownloader downloader = oldestFirst ? DownloadManager.Instance.FIFODownloader : DownloadManager.Instance.LIFODownloader;
        // With one request at a time, the order of the outcomes is the order of serving.
        downloader.MaxConcurrentRequests = 1;
        List<string> outcomes = [];
        foreach (string name in new[] { "picture", "missing", "garbage" })
        {
            downloader.Enqueue(new DownloadManager.Request
            {
                url = $"http://{server.LocalEndpoint}/{name}",
                onDone = result => outcomes.Add($"{name}:{result.CreateTextureFromReceivedData()!.Size.X}"),
                onError = () => outcomes.Add($"{name}:error"),
            });
        }

        SpinWait.SpinUntil(StepUntilAllAreIn, TimeSpan.FromSeconds(30));
        Assert.Equal(expected, string.Join(' ', outcomes));

        bool StepUntilAllAreIn()
        {
            Game.Step();
            return outcomes.Count == 3;
        }
    }

    private static void Serve(TcpListener server, int requests)
    {
        using var picture = new SKBitmap(3, 2);
        for (int i = 0; i < requests; i++)
        {
            using TcpClient client = server.AcceptTcpClient();
            var reader = new StreamReader(client.GetStream());
            // The request line reads like "GET /picture HTTP/1.1", so the second word is the path.
            string path = reader.ReadLine()!.Split(' ')[1];
            // Reads the remaining headers up to the blank line that ends them.
            while (reader.ReadLine() is { Length: > 0 })
                continue;
            // Both failing paths get the same three bytes; only the status, 404 or 200, tells them
            // apart.
            byte[] body = path == "/picture" ? picture.Encode(SKEncodedImageFormat.Png, 100).ToArray() : [1, 2, 3];
            string head = $"HTTP/1.1 {(path == "/missing" ? 404 : 200)} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            client.GetStream().Write([.. Encoding.ASCII.GetBytes(head), .. body]);
        }
    }
}
