using Quen.Packer.Tables;
using Quen.Services;
using Tolva.UI;

namespace Quen.Tests;

/// <summary>The whole game, started through its boot scene and waiting on the home screen.</summary>
public sealed class TestGame : HeadlessGame
{
    /// <param name="tables">The shipped tables when null.</param>
    /// <param name="beforeLaunch">Runs at every start, for instance to replace the back end.</param>
    public TestGame(TableSources? tables = null, Action? beforeLaunch = null)
        : base(new GameSetup { Launch = () => Launch(tables, beforeLaunch) }) => WaitForHome();

    /// <summary>Clips that the rules and screens under test play; silent stand-ins, so that one not made yet is no error here.</summary>
    private static readonly string[] SilentClips =
    [
        "BGM/Start_BGM.mp3", "BGM/Game_BGM.mp3", "SFX/Die.mp3", "SFX/Win.mp3", "SFX/Fail.mp3", "SFX/Interactive1.mp3", "SFX/Interactive2.mp3",
        "SFX/Soul Up.mp3", "SFX/Tribulation.mp3", "SFX/Administrator Up.mp3",
    ];

    public static T? Open<T>() where T : UIView => UIManager.Instance.GetViews(typeof(T))?.OfType<T>().LastOrDefault();

    public T WaitFor<T>() where T : UIView
    {
        RunUntil(() => Open<T>() is not null, what: $"{typeof(T).Name} is open");
        Step(2);
        return Open<T>()!;
    }

    /// <summary>Waits for a view, closes it and gives the parameter it was opened with.</summary>
    public TParam Dismiss<T, TParam>() where T : UIView where TParam : UIViewParam
    {
        var param = (TParam)WaitFor<T>().Param!;
        UIManager.Instance.CloseView<T>();
        RunUntil(() => Open<T>() is null);
        return param;
    }

    /// <summary>Answers the yes/no dialog and gives its question.</summary>
    public string Answer(bool sure)
    {
        var dialog = (CommonSelectViewController)WaitFor<CommonSelectView>().Controller;
        string question = dialog.textContent.Text;
        Tap(sure ? dialog.buttonSure : dialog.buttonClose);
        Run(1);
        return question;
    }

    /// <summary>Kills the game, damages the named save files, and starts it again.</summary>
    public void Reboot(params string[] damagedFiles)
    {
        string folder = Path.Combine(App.DataFolder, "UserData", StaticHelper.uid);
        Restart(crash: true, whileClosed: () => Array.ForEach(damagedFiles, name => File.WriteAllBytes(Path.Combine(folder, name), [])));
        WaitForHome();
    }

    private void WaitForHome()
    {
        WaitFor<VitalSpiritView>();
        RunUntil(() => Stage.Scenes.All(scene => scene.Name != Loader.SceneName));
    }

    /// <summary>Silent stand-ins for the sounds that a life and the home screen play, so that a test needs no packed audio.</summary>
    public static void Silence()
    {
        foreach (string clip in SilentClips)
            Content.Replace(clip, new AudioClip([0], channels: 1, AudioMixer.SampleRate));
    }

    private static void Launch(TableSources? tables, Action? beforeLaunch)
    {
        tables?.Install();
        Silence();
        beforeLaunch?.Invoke();
        QuenGame.Launch();
    }
}
