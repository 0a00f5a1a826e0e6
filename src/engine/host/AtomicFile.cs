using System.Text;

namespace Quen.Engine;

/// <summary>Replaces a file so that a crash or a full disk leaves either the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text)
    {
        string temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
