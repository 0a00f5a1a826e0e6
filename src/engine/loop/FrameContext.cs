using System.Collections.Concurrent;

namespace Quen.Engine;

/// <summary>Brings every continuation back to the frame loop, whichever thread finished the work.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));
    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        while (_posted.TryDequeue(out var work))
            Log.Guard(work, static work => work.Callback(work.State));
    }
}
