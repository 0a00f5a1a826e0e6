using Tolva.Manager;

namespace Quen.Services;

/// <summary>The boot scene's steps: clock, login, content check, then the hand-over to the game scene.</summary>
public sealed class Loader : Component
{
    public const string SceneName = "Loader";
    private const string LoginKey = "Tolva.Login";

    public static LoaderInfo Info =>
        (Prefs.Has(LoginKey) ? Json.Read<LoaderInfo>(Prefs.GetString(LoginKey)) : null)
        ?? throw new InvalidOperationException($"Could not found {LoginKey}");

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public string Status { get; private set; } = "";

    /// <summary>Why the boot has stopped for good; null while all is well.</summary>
    public string? Error { get; private set; }

    public static Loader Open() => Node.Create(SceneName, Stage.AddScene(SceneName).Root).Add<Loader>();

    public static async Task Unload()
    {
        await Wait.NextFrame();
        if (Stage.Scenes.FirstOrDefault(scene => scene.Name == SceneName) is { } boot)
            Stage.Unload(boot);
    }

    protected override void Start() => Boot().Forget();

    private async Task Boot()
    {
        try
        {
            App.TargetFrameRate = BootSettings.Current.FrameRate;
            TimeUtil.SetServerTime((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);
            Report(0.1f, "正在登录");
            await Login();
            Report(0.4f, "正在检查资源");
            await UpdateContent();
            Report(0.8f, "正在进入游戏");
            await EnterGame();
            Progress = 1;
        }
        catch (Exception error)
        {
            // The bar stops where the boot stopped, and no longer says that it is still at work.
            (Status, Error) = ("启动失败", error.Message);
            Log.Exception(error);
        }
    }

    /// <summary>Rewrites the record at every start, because the account may have been bound since the last.</summary>
    private static async Task Login()
    {
        LoginResp reply = await CloudService.Login();
        if (!reply.IsSuccess)
            throw new InvalidOperationException(reply.errorMessage);
        Prefs.SetString(LoginKey, Json.Write(reply.info));
        Prefs.Save();
    }

    private static async Task EnterGame()
    {
        var load = ResManager.LoadSceneAsync(BootSettings.Current.GameScene, SceneLoadMode.Additive);
        await load;
        if (!load.Succeeded)
            throw new InvalidOperationException($"无法进入游戏：{load.Error}");
    }

    private async Task UpdateContent()
    {
        var (isNeeded, _, keys) = await ResManager.CheckUpdate();
        if (!isNeeded)
            return;
        bool succeeded = false;
        ResManager.ProgressEvent = (done, text) => Report(float.Lerp(0.4f, 0.8f, done), text);
        ResManager.CompletionEvent = result => succeeded = result;
        await ResManager.DownloadAssets(keys!);
        if (!succeeded)
            throw new IOException("资源更新失败");
    }

    private void Report(float progress, string status) => (Progress, Status) = (progress, status);
}
