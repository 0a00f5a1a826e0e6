/*
 * Puts the game before a save folder it cannot use and checks what the player and the error log
 * are told. One test puts a plain file where the folder belongs while the game is closed; the
 * other wraps the registered save utility in Undeletable, whose Delete throws while the static
 * _undeletable is set. The flag goes up only once a life has been played, and down again before
 * the retry.
 */
using Quen.Dev;
using Tolva.Architecture;
using Tolva.GameSave;

namespace Quen.Tests.Run;

public sealed class SaveTroubleTests
{
    /// <summary>Whether the run save refuses to be deleted, as in a folder that cannot be written; it stays so across restarts.</summary>
    private static bool _undeletable;

    [Theory]
    [InlineData("UserData")]
    [InlineData("account")]
    public void A_save_folder_that_is_a_file_stops_the_start_with_a_message_and_no_hang(string taken)
    {
        using var game = new TestGame();
        string folder = Path.Combine(App.DataFolder, "UserData", StaticHelper.uid);
        // The path is either the UserData folder that holds the account folders or the account's
        // own folder below it.
        string path = taken == "UserData" ? Path.GetDirectoryName(folder)! : folder;
        game.Restart(crash: true, whileClosed: () =>
        {
            // The folder has to go first, since a file cannot be written where a directory of that
            // name stands.
            Directory.Delete(path, recursive: true);
            File.WriteAllText(path, "taken");
        });

        var dialog = (CommonViewController)game.WaitFor<CommonView>().Controller;
        Assert.Contains("存档的位置被一个文件占着", dialog.txtContent.Text);
        Assert.Contains(path, dialog.txtContent.Text);
        Assert.Equal([$"The save folder {path} cannot be used: it is a file, not a folder"], Lines(game.TakeErrors()));
        Assert.Null(TestGame.Open<VitalSpiritView>());

        game.Tap(dialog.btnSure);
        game.Step(2);
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void Cancelling_a_life_that_cannot_be_cleared_says_why()
    {
        // The hook must be in place before launch; it fetches the utility already registered and
        // registers the wrapper around it instead.
        using var game = new TestGame(beforeLaunch: () => QuenArchitecture.OnRegisterPatch = architecture =>
            architecture.RegisterUtility<IGameSave>(new Undeletable(((IArchitecture)architecture).GetUtility<IGameSave>())));
        var pilot = new Pilot(game) { MostSteps = 5 };
        pilot.EnterLife(character: 0);
        pilot.Play();
        _undeletable = true;
        try
        {
            game.Reboot();
            StaticHelper.ContinueGame();
            game.Answer(sure: false);
            var dialog = (CommonViewController)game.WaitFor<CommonView>().Controller;
            Assert.StartsWith("上次轮回的数据清除不了", dialog.txtContent.Text);
            Assert.Contains(Lines(game.TakeErrors()), line => line.StartsWith("The saved life in ") && line.EndsWith(": Read-only file system"));
        }
        finally
        {
            // The flag is static, so left set it would reach beyond this test; the retry below
            // also needs it down.
            _undeletable = false;
        }

        // Once the folder can be written again, the same answer clears the life.
        game.Tap(((CommonViewController)TestGame.Open<CommonView>()!.Controller).btnSure);
        StaticHelper.ContinueGame();
        game.Answer(sure: false);
        Assert.False(QuenArchitecture.Interface.GetSystem<GameStorageSystem>().IsHasData());
        Assert.Null(TestGame.Open<CommonView>());
    }

    /// <summary>
    /// Only the first line of an error is compared, without any stack trace below it.
    /// </summary>
    private static string[] Lines(string[] errors) => [.. errors.Select(error => error.Split('\n')[0])];

    private sealed class Undeletable(IGameSave inner) : SavesBetween(inner)
    {
        public override void Delete(string filename)
        {
            if (_undeletable)
                throw new IOException("Read-only file system");
            base.Delete(filename);
        }
    }
}
