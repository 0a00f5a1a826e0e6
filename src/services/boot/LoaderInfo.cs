namespace Quen.Services;

/// <summary>Who vouches for an account. A visitor's account belongs to this device alone.</summary>
public enum AuthSource { Visitor, WeChat, QQ, WeChatMiniGame, ByteDanceMiniGame }

/// <summary>The login record that the boot scene leaves for the game.</summary>
public sealed class LoaderInfo
{
    public int userId;
    public string authId = "";
    public AuthSource authSource;
}
