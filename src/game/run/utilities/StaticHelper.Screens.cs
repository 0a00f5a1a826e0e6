namespace Quen;

// The input blocker, sounds, toasts and pictures.
public static partial class StaticHelper
{
    private const int BlockLingerFrames = 10;

    private static Task? _blockOpening;

    /// <summary>Shows the input blocker at once, or hides it a few frames from now, also when it was shown again meanwhile.</summary>
    public static void ShowBlock(bool show, bool canAutoHide = true)
    {
        // What the screens save as the quit destroys them may start an upload, when there is no screen left to block.
        if (App.IsQuitting)
            return;
        BlockView.canAutoHide = canAutoHide;
        (show ? _blockOpening = UIManager.Instance.OpenView<BlockView>() : HideBlock()).Forget();
    }

    public static void PlayClickSound() => PlaySound("SFX/Interactive1.mp3");

    /// <summary>Plays a clip of the asset catalogue once.</summary>
    public static void PlaySound(string key) => AudioManager.Instance?.PlayOneShot(key, null, AudioLoadType.AA);

    public static void ToastLanguageTextWithCountent(string content) => UIManager.Instance.ShowToast(content);

    public static void ShowAdFailMsg() => UIManager.Instance.ShowToast("观影秘籍未就位，请稍后再试");

    /// <summary>The key of a picture in the chosen character's folder.</summary>
    public static string CombineCharacterPath(string fileName) => (IsMo() ? rulePath : freePath) + fileName;

    public static async Task SetIconSprite(Image? image, string? name)
    {
        if (!image.IsAlive() || string.IsNullOrEmpty(name))
            return;
        Sprite? sprite = await ResManager.LoadAssetAsync<Sprite>(CombineCharacterPath(name));
        if (image.IsAlive() && sprite.IsAlive())
            image.Sprite = sprite;
    }

    public static void UnLoadRoleSprite(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            ResManager.Unload(CombineCharacterPath(key));
    }

    /// <summary>Completes once the device has a network. The player closes the message about its absence.</summary>
    public static Task checkNetCan()
    {
        if (!PluginBridgeService.IsNetworkReachable)
            UIManager.Instance.OpenView<CommonView>(new CommonViewParam { content = "网络不可用，请检查后重试" }).Forget();
        return Wait.Until(() => PluginBridgeService.IsNetworkReachable);
    }

    private static async Task HideBlock()
    {
        await Wait.Frames(BlockLingerFrames);
        // A service can answer before the blocker has opened, which would then stay for good.
        await Wait.Until(() => _blockOpening is not { IsCompleted: false });
        UIManager.Instance.CloseView<BlockView>();
    }
}
