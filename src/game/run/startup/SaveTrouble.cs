namespace Quen;

/// <summary>
/// Tells the player in words when the records cannot be kept: an account folder that is no folder or cannot be written, a
/// save that did not reach the disk, a life that cannot be cleared. The log gets one line with the path and the reason.
/// </summary>
public static class SaveTrouble
{
    public const string FailedSave = "进度没能保存，磁盘已满。\n之前保存的进度都还在；腾出磁盘空间后，游戏会照常保存。";
    public const string FailedSaveForbidden = "进度没能保存：没有写入存档文件夹的权限。\n请检查这个文件夹的权限后再启动游戏：\n{0}";
    public const string FailedSaveInTheWay = "进度没能保存：存档的位置被别的文件或文件夹占着。\n请移走它后再启动游戏：\n{0}";
    public const string FailedSaveOther = "进度没能保存，存档文件写不进去，磁盘可能出了问题。\n请检查存档所在的磁盘：\n{0}";
    public const string FailedClear = "上次轮回的数据清除不了，存档文件夹无法写入。\n请检查这个文件夹的权限或所在的磁盘后再试：\n{0}";
    private const string NotAFolder = "存档的位置被一个文件占着，游戏无法保存进度。\n请移走这个文件后再启动游戏：\n{0}";
    private const string Unwritable = "存档文件夹无法写入，游戏无法保存进度。\n请检查这个文件夹的权限或所在的磁盘后再启动游戏：\n{0}";
    private const string ProbeName = ".write-test";
    private const long FullBelowBytes = 64 * 1024;

    /// <summary>The kinds of failed save that the player has heard of since the game started: once each is enough, not once a step.</summary>
    private static readonly HashSet<DiskTrouble.Kind> ToldFailedSaves = [];

    /// <summary>Shows the first failed save of each kind, in its own words; the saves go on trying, and the last good records stay.</summary>
    public static void Watch() => UniversalSaveManager.SaveFailed += (path, error) =>
    {
        DiskTrouble.Kind kind = DiskTrouble.Of(error, path);
        if (ToldFailedSaves.Add(kind))
            Tell(string.Format(FailedSaveMessage(kind), Path.GetDirectoryName(path)));
    };

    public static string FailedSaveMessage(DiskTrouble.Kind kind) => kind switch
    {
        DiskTrouble.Kind.Full => FailedSave,
        DiskTrouble.Kind.Forbidden => FailedSaveForbidden,
        DiskTrouble.Kind.InTheWay => FailedSaveInTheWay,
        _ => FailedSaveOther,
    };

    /// <summary>
    /// Checks that the account's folder can hold records, making it when it is missing. When it cannot, the player is told
    /// why and the only way on is to quit: a game that keeps nothing would lose every step the player takes.
    /// </summary>
    /// <returns>False when the folder cannot be used.</returns>
    public static bool CheckFolder(string folder)
    {
        if (FolderProblem(folder) is not var (path, reason, message))
            return true;
        Log.Error($"The save folder {path} cannot be used: {reason}");
        Tell(string.Format(message, path), PluginBridgeService.ExitGame);
        return false;
    }

    public static void Tell(string message, Action? afterwards = null) =>
        UIManager.Instance.OpenView<CommonView>(new CommonViewParam { content = message, sureAction = afterwards }).Forget();

    private static (string Path, string Reason, string Message)? FolderProblem(string folder)
    {
        string root = Path.GetFullPath(App.DataFolder);
        for (string? at = Path.GetFullPath(folder); at != null && at.Length > root.Length; at = Path.GetDirectoryName(at))
        {
            if (File.Exists(at))
                return (at, "it is a file, not a folder", NotAFolder);
        }

        try
        {
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(folder, ProbeName);
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk keeps the records it has and may find room again: the game goes on and says so when a save fails.
            return IsFull(folder) ? null : (folder, error.Message, Unwritable);
        }
    }

    private static bool IsFull(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < FullBelowBytes;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
