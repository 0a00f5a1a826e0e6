using System.Diagnostics;

namespace Tolva.Utils;

/// <summary>Opens addresses with the platform's handler, and copies folders.</summary>
public static class GameUtil
{
    public static void OpenFolder(string path) => OpenURL(path);
    public static void OpenURL(string url) => Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();

    public static void CopyDirectory(string sourceDir, string destDir, bool recursive, bool overwrite = true, bool ignoreMeta = false)
    {
        var top = new DirectoryInfo(sourceDir);
        if (!top.Exists)
            throw new DirectoryNotFoundException($"Source directory not found: {top.FullName}");
        Copy(top, destDir);

        void Copy(DirectoryInfo source, string target)
        {
            DirectoryInfo[] folders = recursive ? source.GetDirectories() : [];
            Directory.CreateDirectory(target);
            foreach (FileInfo file in source.GetFiles().Where(file => !ignoreMeta || file.Extension != ".meta"))
                file.CopyTo(Path.Combine(target, file.Name), overwrite);

            // The destination may lie inside the source, and must not be copied into itself.
            foreach (DirectoryInfo folder in folders.Where(folder => Path.GetRelativePath(destDir, folder.FullName) != "."))
                Copy(folder, Path.Combine(target, folder.Name));
        }
    }
}
