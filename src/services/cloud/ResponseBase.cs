using System.Text.Json.Serialization;

namespace Quen.Services;

/// <summary>Negative codes arise in the client, positive ones are the back end's refusals.</summary>
public enum ErrorCode
{
    ClientException = -3,
    InvalidData = -1,
    Success = 0,
    UserNotFound,
    AlreadyBound,
    NoGameSave,
    UnknownRedeemCode,
    RedeemCodeUsed,
    OrderRefused,
}

/// <summary>What every reply carries.</summary>
public class ResponseBase
{
    public ErrorCode errorCode;
    public string errorMessage = "";

    [JsonIgnore]
    public bool IsSuccess => errorCode == ErrorCode.Success;

    public static T Failure<T>(ErrorCode code, string message) where T : ResponseBase, new() => new() { errorCode = code, errorMessage = message };

    public static ResponseBase Failure(ErrorCode code, string message) => Failure<ResponseBase>(code, message);
}
