/*
 * Writes text or bytes to a file, synchronously or not, and reports success as a bool. The text
 * overloads encode their content and call the byte ones, which choose between plain and verified
 * writing and end in Write or WriteAsync. Those two take the same steps: check the folder, let
 * AtomicFile write and, if asked, let Holds compare. An exception in these steps does not reach
 * the caller, who must look at the result.
 */
using System.Text;
using MD5 = System.Security.Cryptography.MD5;

namespace Tolva.Utils;

/// <summary>
/// Writes whole files, optionally reading them back as proof. A failure is logged and gives false. Each file is put in place
/// whole and flushed (<see cref="AtomicFile"/>), so a failed write leaves the old content; the folder must exist.
/// </summary>
public static class FileUtil
{
    public static bool WriteFile(string filePath, string? content) => WriteFile(filePath, Utf8(content));
    public static bool WriteFile(string filePath, byte[] content) => Write(filePath, content, verify: false);
    public static bool WriteFileWithMD5(string filePath, string? content) => WriteFileWithMD5(filePath, Utf8(content));
    public static bool WriteFileWithMD5(string filePath, byte[] content) => Write(filePath, content, verify: true);
    public static Task<bool> WriteFileAsync(string filePath, string? content) => WriteFileAsync(filePath, Utf8(content));
    public static Task<bool> WriteFileAsync(string filePath, byte[] content) => WriteAsync(filePath, content, verify: false);
    public static Task<bool> WriteFileWithMD5Async(string filePath, string? content) => WriteFileWithMD5Async(filePath, Utf8(content));
    public static Task<bool> WriteFileWithMD5Async(string filePath, byte[] content) => WriteAsync(filePath, content, verify: true);

    /// <summary>
    /// Null text counts as empty, and GetBytes adds no byte order mark.
    /// </summary>
    private static byte[] Utf8(string? text) => Encoding.UTF8.GetBytes(text ?? "");

    private static bool Write(string path, byte[] content, bool verify)
    {
        try
        {
            RequireFolder(path);
            AtomicFile.Write(path, content);
            // The check runs once the file is in place, so a mismatch gives false but does not
            // bring the old content back.
            return !verify || Holds(path, content);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    private static async Task<bool> WriteAsync(string path, byte[] content, bool verify)
    {
        try
        {
            RequireFolder(path);
            await AtomicFile.WriteAsync(path, content);
            // Holds reads and hashes synchronously, so it runs on the thread pool to keep the
            // caller's thread free.
            return !verify || await Task.Run(() => Holds(path, content));
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    private static void RequireFolder(string path)
    {
        // A bare name such as "save.dat" has an empty directory part, which Exists would reject,
        // so the path is made absolute first.
        if (!Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(path))))
            throw new DirectoryNotFoundException($"Could not find a part of the path '{path}'.");
    }

    private static bool Holds(string path, byte[] content)
    {
        using FileStream file = File.OpenRead(path);
        // The file is hashed as a stream, so it need not be loaded whole to be compared.
        return MD5.HashData(file).AsSpan().SequenceEqual(MD5.HashData(content));
    }
}
