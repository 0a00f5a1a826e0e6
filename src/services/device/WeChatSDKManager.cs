namespace Quen.Services;

/// <summary>The simulated third-party login, which lets an offline player bind the account.</summary>
public static class WeChatSDKManager
{
    private const string LocalOpenId = "local-openid";

    /// <summary>Receives the open id, or null when the login was refused.</summary>
    public static Action<string?>? wechatLoginCallback { get; set; }

    public static bool IsWeChatInstalled() => true;

    public static void WeChatLogin() => Answer().Forget();

    private static async Task Answer()
    {
        await Wait.NextFrame();
        wechatLoginCallback?.Invoke(LocalOpenId);
    }
}
