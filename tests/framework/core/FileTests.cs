/*
 * Tests file writes, folder copies and shell runs against the game's own data folder, where each
 * relative name is placed by At.
 */
using Tolva.Utils;

namespace Quen.Framework.Tests.Core;

public class FileTests : GameTest
{
    [Fact]
    public void AWriteReplacesTheWholeFileAndAFailureGivesFalse()
    {
        Assert.True(FileUtil.WriteFileWithMD5(At("note"), "a much longer text"));
        Task<bool> write = FileUtil.WriteFileWithMD5Async(At("note"), "青");
        // The game is stepped during the wait, so that a write which reports back through the game
        // loop can finish.
        Assert.True(SpinWait.SpinUntil(() => { Game.Step(); return write.IsCompleted; }, TimeSpan.FromSeconds(20)));
        Assert.True(Game.Await(write));
        // Just the three UTF-8 bytes: no byte order mark and no tail of the longer text.
        Assert.Equal("青"u8.ToArray(), File.ReadAllBytes(At("note")));

        Assert.False(FileUtil.WriteFile(At("missing/note"), "text"));
        Assert.Single(Game.TakeErrors());
    }

    [Fact]
    public void CopyingAFolderIntoItselfEnds()
    {
        Directory.CreateDirectory(At("sub"));
        foreach (string name in new[] { "a.meta", "b.META", "sub/c" })
            File.WriteAllText(At(name), "");
        // The target lies inside the source, so a copy that followed its own output would not end.
        // Only the lower-case ".meta" is left out.
        GameUtil.CopyDirectory(App.DataFolder, At("sub/copy/"), recursive: true, ignoreMeta: true);
        Assert.Equal(["b.META", "c"], Directory.GetFiles(At("sub/copy"), "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AProgramThatFloodsItsErrorStreamStillFinishes()
    {
        if (OperatingSystem.IsWindows())
            return;
        List<string> outputs = [];
        // An error stream nobody reads would fill its pipe and block the program before "done".
        ProcessUtil.RunShell("-c \"seq 100000 >&2; echo done\"", App.DataFolder, outputs.Add);
        ProcessUtil.RunShell("-c echo", App.DataFolder, outputs.Add);
        Assert.Equal(["done\n"], outputs);
    }

    private static string At(string name) => Path.Combine(App.DataFolder, name);
}
