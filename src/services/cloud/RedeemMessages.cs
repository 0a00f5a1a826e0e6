namespace Quen.Services;

/// <summary>A message whose signature covers its other members.</summary>
public interface ISigned
{
    string sig { get; set; }

    string SignedText();
}

/// <summary>Asks to redeem a code. A request asked again with the same id is answered as the first time.</summary>
public sealed record ApplyRedeemCodeReq(int userId, string code, GameChannel channel, long timestamp, string requestId = "") : ISigned
{
    public string sig { get; set; } = "";

    public string SignedText() => string.Join('\n', userId, code, channel, timestamp, requestId);
}

/// <summary>What a code gives: items as reward text, and a privilege product when the id is 1 or more.</summary>
public sealed class ApplyRedeemCodeResp : ResponseBase, ISigned
{
    public string id = "";
    public int privilegeId;
    public int maxTimes;
    public string name = "";
    public string rewards = "";
    public long timestamp;

    public string sig { get; set; } = "";

    public string SignedText() => string.Join('\n', errorCode, errorMessage, id, privilegeId, maxTimes, name, rewards, timestamp);
}
