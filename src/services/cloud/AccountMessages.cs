namespace Quen.Services;

/// <summary>The account of this device.</summary>
public sealed class LoginResp : ResponseBase
{
    public LoaderInfo info = new();
}

/// <summary>Names the account to describe.</summary>
public sealed class QueryUserReq
{
    public int userId;
}

/// <summary>An account as the back end knows it.</summary>
public sealed class QueryUserResp : ResponseBase
{
    public bool freezing;
    public AuthSource authSource;
    public string authId = "";
    public string unionId = "";
    public GameChannel channel;
    public double createAtUnixTime;
}

/// <summary>Whether a feature is on.</summary>
public sealed class SwitchResp : ResponseBase
{
    public bool enabled;
}

/// <summary>The announcement of one sales channel.</summary>
public sealed record NoticeInfo
{
    public GameChannel channel;
    public string title = "";
    public string content = "";
    public string objectId = "";
}

/// <summary>The current announcement.</summary>
public sealed class GetNoticeResp : ResponseBase
{
    public NoticeInfo info = new();
}
