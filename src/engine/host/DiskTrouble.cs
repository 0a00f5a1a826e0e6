namespace Quen.Engine;

/// <summary>
/// What stopped a file from being written, told apart so that the player hears the true reason in words of the game: a full
/// disk, a refused permission, or a file or folder standing where a folder or file must go.
/// </summary>
public static class DiskTrouble
{
    public enum Kind { Full, Forbidden, InTheWay, Other }

    // The system's numbers of these errors, on Linux and the BSDs, on macOS, and on Windows.
    private const int NoSpace = 28, QuotaLinux = 122, QuotaMac = 69, Exists = 17, NotAFolder = 20, IsAFolder = 21;
    private const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>The kind of the failure to write <paramref name="path"/>, looking at the path when the error alone does not say.</summary>
    public static Kind Of(Exception error, string? path = null)
    {
        if (error is UnauthorizedAccessException)
            return Kind.Forbidden;
        if (error is not IOException)
            return Kind.Other;
        int code = error.HResult;
        if (code is NoSpace or QuotaLinux or QuotaMac or WindowsDiskFull or WindowsHandleDiskFull
            || error.Message.Contains("No space left", StringComparison.OrdinalIgnoreCase)
            || error.Message.Contains("disk full", StringComparison.OrdinalIgnoreCase))
            return Kind.Full;
        if (code is Exists or NotAFolder or IsAFolder || (path != null && IsInTheWay(path)))
            return Kind.InTheWay;
        return Kind.Other;
    }

    /// <summary>The reason in the player's words, a phrase without a full stop.</summary>
    public static string Words(Kind kind) => kind switch
    {
        Kind.Full => "磁盘已满",
        Kind.Forbidden => "没有写入存档文件夹的权限",
        Kind.InTheWay => "存档的位置被别的文件或文件夹占着",
        _ => "存档文件写不进去，磁盘可能出了问题",
    };

    /// <summary>A whole sentence for a failure whose text must not reach the player as it stands.</summary>
    public static string Sentence(Exception error, string? path = null) => $"数据没能写入：{Words(Of(error, path))}。";

    /// <summary>A folder where the file should be, or a file where one of its folders should be.</summary>
    private static bool IsInTheWay(string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            if (Directory.Exists(full) || Directory.Exists(full + AtomicFile.TemporarySuffix))
                return true;
            for (string? folder = Path.GetDirectoryName(full); folder != null; folder = Path.GetDirectoryName(folder))
            {
                if (File.Exists(folder))
                    return true;
            }
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }

        return false;
    }
}
