namespace Quen.Services;

/// <summary>A cloud copy: the enciphered records and the digest of that text.</summary>
public sealed record GameSaveCopy(string Payload, string Hash, int Progress);

/// <summary>Describes the stored copy. Without one the call succeeds and the progress is 0.</summary>
public sealed class GetGameSaveInfoResp : ResponseBase
{
    public int userId;

    /// <summary>For information only: a download goes by the user id.</summary>
    public string url = "";

    public string hash = "";
    public int progress;
}

/// <summary>The enciphered records of a cloud copy.</summary>
public sealed class DownloadGameSaveResp : ResponseBase
{
    public string payload = "";
}
