/*
 * Tests that a save made before the disk filled up survives. A patch registers a save manager
 * whose writes fail while _full is set; the test plays and saves, fills the disk, plays on, and
 * then reboots to see what was kept.
 */
using Quen.Dev;
using Tolva.GameSave;

namespace Quen.Tests.Run;

public sealed class FullDiskGameTests : IDisposable
{
    /// <summary>Whether the disk is full; it stays so across restarts.</summary>
    private static bool _full;

    /// <summary>
    /// The patch is set before launch, so that the game takes this save manager from its first read
    /// on.
    /// </summary>
    private readonly TestGame _game = new(beforeLaunch: () => QuenArchitecture.OnRegisterPatch = architecture =>
    {
        var saves = new FullDisk();
        saves.SetUserFolder(StaticHelper.uid);
        architecture.RegisterUtility<IGameSave>(saves);
    });

    public void Dispose()
    {
        // The flag is static, so left set it would make the writes of a later test fail.
        _full = false;
        _game.Dispose();
    }

    [Fact]
    public void A_full_disk_costs_nothing_that_was_saved_before_it_filled()
    {
        var pilot = new Pilot(_game) { MostSteps = 30 };
        pilot.EnterLife(character: 0);
        pilot.Play();
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 3);
        var lastGood = (UserDataManager.Character.LifeCurr, UserDataManager.Character.stone);
        // Writes the state just noted to disk, so that lastGood is what a reboot has to bring
        // back.
        QuenArchitecture.Interface.GetUtility<IGameSave>().WriteToDisk();

        // The player hears of it once, not at every step that fails to save.
        _full = true;
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 4);
        var told = (CommonViewController)_game.WaitFor<CommonView>().Controller;
        Assert.Equal(SaveTrouble.FailedSave, told.txtContent.Text);
        _game.Tap(told.btnSure);
        pilot.Play();
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 1);
        _game.Run(1);
        // More saves have failed since the first message, yet no second one may open.
        Assert.Null(TestGame.Open<CommonView>());
        Assert.Contains(_game.TakeErrors(), error => error.Contains("could not be saved: No space left on device"));

        // The first reboot finds the disk still full, the second finds room again; neither may
        // change the result.
        foreach (bool full in new[] { true, false })
        {
            _full = full;
            _game.Reboot();
            _game.TakeErrors();
            // Only the 3 points from before: the 4 and the 1 added later never reached the disk.
            Assert.Equal(3, ItemHelper.GetItemByFlag(ItemFlag.JiFen)?.LeftNum);
            StaticHelper.ContinueGame();
            _game.Answer(sure: true);
            Assert.True(_game.Dismiss<MainView, MainViewParam>().IsCache);
            Assert.Equal(lastGood, (UserDataManager.Character.LifeCurr, UserDataManager.Character.stone));
        }

        _game.TakeErrors();
    }

    /// <summary>A full disk: no file can be written, though a second name for a file already written needs no room.</summary>
    private sealed class FullDisk : UniversalSaveManager
    {
        protected override void Put(string path, byte[] content)
        {
            if (_full)
                throw new IOException("No space left on device");
            base.Put(path, content);
        }
    }
}
