/*
 * Checks that AtomicFile, and the preferences kept in a file, lose nothing when the disk is full
 * or a symbolic link stands in the way.
 */
namespace Quen.Engine.Tests;

public class FullDiskPrefsTests : EngineTest
{
    [Fact]
    public void A_preference_that_found_a_full_disk_is_written_once_there_is_room()
    {
        string file = Path.Combine(App.DataFolder, "preferences.json");
        Prefs.SetInt("draws", 1);
        Game.Step();

        // The hook is static, so the finally block has to clear it, or later tests would meet a
        // full disk too.
        AtomicFile.Hook.Full = path => path == file;
        try
        {
            Prefs.SetInt("draws", 2);
            Game.Step(3);
            // Three frames have passed, yet one error is expected, and the file still holds the
            // old value.
            Assert.Contains("No space left", Assert.Single(Game.TakeErrors()));
            Assert.Contains("\"1\"", File.ReadAllText(file));
        }
        finally
        {
            AtomicFile.Hook.Full = null;
        }

        Game.Step();
        // A crash gives no orderly quit that could save the value, so the step before must have
        // written it.
        Game.Restart(crash: true);
        Assert.Equal(2, Prefs.GetInt("draws"));
    }

    [Fact]
    public void A_link_planted_at_the_temporary_name_is_replaced_and_never_written_through()
    {
        string file = Path.Combine(App.DataFolder, "record"), outside = Path.Combine(App.DataFolder, "..", $"outside-{Guid.NewGuid():N}");
        File.WriteAllText(outside, "theirs");
        try
        {
            File.CreateSymbolicLink(file + AtomicFile.TemporarySuffix, outside);
            // Had the write followed the link, the outside file would now say "ours".
            AtomicFile.Write(file, "ours");
            Assert.Equal(("ours", "theirs"), (File.ReadAllText(file), File.ReadAllText(outside)));
            Assert.Null(new FileInfo(file).LinkTarget);

            // A link standing at the name itself is replaced by the new file, not followed.
            File.Delete(file);
            File.CreateSymbolicLink(file, outside);
            AtomicFile.Write(file, "ours again");
            Assert.Equal(("ours again", "theirs"), (File.ReadAllText(file), File.ReadAllText(outside)));
        }
        finally
        {
            File.Delete(outside);
        }
    }
}
