namespace Quen.Engine.Tests;

public class FullDiskPrefsTests : EngineTest
{
    [Fact]
    public void A_preference_that_found_a_full_disk_is_written_once_there_is_room()
    {
        string file = Path.Combine(App.DataFolder, "preferences.json");
        Prefs.SetInt("draws", 1);
        Game.Step();

        // The file is written beside itself first: pointed at a device that is always full, that write fails as on a full disk.
        File.CreateSymbolicLink(file + ".tmp", "/dev/full");
        Prefs.SetInt("draws", 2);
        Game.Step(3);
        Assert.Contains("No space left", Assert.Single(Game.TakeErrors()));
        Assert.Contains("\"1\"", File.ReadAllText(file));

        File.Delete(file + ".tmp");
        Game.Step();
        Game.Restart(crash: true);
        Assert.Equal(2, Prefs.GetInt("draws"));
    }
}
