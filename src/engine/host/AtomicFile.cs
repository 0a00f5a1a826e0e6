using System.Text;

namespace Quen.Engine;

/// <summary>Replaces a file so that a crash or a full disk leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Called with the path after each file this class has put in place or deleted. The developers' tools copy the data
    /// folder here to see what a kill at that instant leaves behind.
    /// </summary>
    [ProcessWide]
    public static class Hook
    {
        public static Action<string>? Changed;
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(temporary))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
        Hook.Changed?.Invoke(path);
    }

    public static void Delete(string path)
    {
        if (!File.Exists(path))
            return;
        File.Delete(path);
        Hook.Changed?.Invoke(path);
    }
}
