using SkiaSharp;

namespace Quen.Engine;

/// <summary>Decoded pictures and their copies at a device size, each kept only while frames keep asking for it.</summary>
[ProcessWide]
internal static class ImageCache
{
    private const int KeptFrames = 240;
    private const int SweepInterval = 30;

    private static readonly Dictionary<Key, Entry> Entries = [];
    private static long _frame;

    /// <summary>A picture as decoded (size 0), or drawn at a size in device pixels with its border at a scale.</summary>
    public readonly record struct Key(Pixels Source, int Width = 0, int Height = 0, float BorderScale = 0);

    private record struct Entry(SKImage? Image, long FirstFrame, long LastFrame);

    public static SKImage Get(Key key, Func<Key, SKImage> make)
    {
        SKImage image = Entries.GetValueOrDefault(key).Image ?? make(key);
        Store(key, image);
        return image;
    }

    public static void Store(Key key, SKImage image) => Entries[key] = new Entry(image, 0, _frame);

    /// <summary>True once the key has been asked for over several frames, so that what is being tweened never fills the cache.</summary>
    public static bool IsSteady(Key key, out SKImage? image)
    {
        Entry entry = Entries.TryGetValue(key, out Entry known) && (known.Image != null || known.LastFrame >= _frame - 1)
            ? known with { LastFrame = _frame }
            : new Entry(null, _frame, _frame);
        Entries[key] = entry;
        image = entry.Image;
        return image != null || _frame - entry.FirstFrame >= 2;
    }

    public static void EndFrame()
    {
        if (++_frame % SweepInterval != 0)
            return;
        foreach (var (key, entry) in Entries)
        {
            if (_frame - entry.LastFrame > (entry.Image == null ? 1 : KeptFrames))
            {
                entry.Image?.Dispose();
                Entries.Remove(key);
            }
        }
    }
}
