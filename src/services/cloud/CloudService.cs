using System.Text.Json;

namespace Quen.Services;

/// <summary>The game's side of the cloud functions. Replies come on a later frame, and no call throws.</summary>
public static class CloudService
{
    private static IBackEnd? _backEnd;

    public static IBackEnd BackEnd
    {
        get => _backEnd ??= new LocalBackEnd();
        set => _backEnd = value;
    }

    public static Task<LoginResp> Login() => Call(() => BackEnd.Login());
    public static Task<QueryUserResp> QueryUser(QueryUserReq request) => Call(() => BackEnd.QueryUser(request.userId));
    public static Task<GetNoticeResp> GetNotice(GameChannel channel) => Call(() => BackEnd.GetNotice(channel));
    public static Task<bool> CanUnlockFunction(GameFunction function) => IsEnabled(() => BackEnd.CanUnlockFunction(function));
    public static Task<bool> CanSkipAd(string userId) => IsEnabled(() => BackEnd.CanSkipAd(userId));
    public static Task<bool> CanPay() => CanUnlockFunction(GameFunction.Payment);
    public static Task<GetGameSaveInfoResp> GetGameSaveInfo(int userId) => Call(() => BackEnd.GetGameSaveInfo(userId));

    public static Task<ResponseBase> BindUserAuthSource(int userId, AuthSource authSource, string authId) =>
        Call(() => BackEnd.BindUserAuthSource(userId, authSource, authId));

    public static Task<QueryTotalRechargeResp> QueryTotalRecharge(int userId, int startUnixTime, int endUnixTime) =>
        Call(() => BackEnd.QueryTotalRecharge(userId, startUnixTime, endUnixTime));

    public static Task<ResponseBase> UploadGameSave(int userId, GameSaveInfo[]? saves, int progress) => Call(async () =>
    {
        if (userId <= 0)
            return ResponseBase.Failure(ErrorCode.InvalidData, "无效的用户 ID");
        if (saves is not { Length: > 0 })
            return ResponseBase.Failure(ErrorCode.InvalidData, "无效的存档数据");
        string payload = AES.Encrypt(Json.Write(saves), UniversalSaveManager.PASSWORD);
        return await BackEnd.UploadGameSave(userId, new GameSaveCopy(payload, Digest(payload), progress));
    });

    /// <summary>Yields each record's JSON under its file name; none at all when the reply is an error.</summary>
    public static async Task<(ResponseBase Reply, Dictionary<string, string> Records)> DownloadGameSave(
        GetGameSaveInfoResp info, Action<float>? onProgress = null)
    {
        Dictionary<string, string> records = [];
        ResponseBase reply = await Call(async () =>
        {
            DownloadGameSaveResp download = await BackEnd.DownloadGameSave(info.userId);
            if (!download.IsSuccess)
                return download;
            if (Digest(download.payload) != info.hash)
                return ResponseBase.Failure(ErrorCode.InvalidData, "云存档校验失败");
            onProgress?.Invoke(1);
            records = ReadRecords(download.payload);
            return new ResponseBase();
        });
        return (reply, records);
    }

    /// <param name="requestId">Names the request, so that asking again after a lost answer is not a second use.</param>
    public static Task<ApplyRedeemCodeResp> ApplyRedeemCode(int userId, string code, GameChannel channel, string requestId = "") => Call(async () =>
    {
        string request = RedeemCipher.Seal(new ApplyRedeemCodeReq(userId, code, channel, (long)TimeUtil.CurrentUnixTime, requestId));
        return RedeemCipher.Open<ApplyRedeemCodeResp>(await BackEnd.ApplyRedeemCode(request))
            ?? ResponseBase.Failure<ApplyRedeemCodeResp>(ErrorCode.InvalidData, RedeemCipher.BadSignature);
    });

    public static List<RewardsInfo>? ParseRedeemRewards(ApplyRedeemCodeResp reply) =>
        reply.IsSuccess ? RewardsInfo.StringToList(reply.rewards) : null;

    /// <summary>Makes the request at once, so that what it stores is stored in the caller's frame.</summary>
    internal static async Task<T> Call<T>(Func<Task<T>> request) where T : ResponseBase, new()
    {
        T reply;
        try
        {
            reply = await request();
        }
        catch (Exception error)
        {
            // The words of a failure written for the player stand; a system's own text goes to the log, never to the player.
            Log.Warning($"A request to the back end failed: {error}");
            reply = ResponseBase.Failure<T>(ErrorCode.ClientException, HasChinese(error.Message) ? error.Message
                : DiskTrouble.Of(error) is not DiskTrouble.Kind.Other ? DiskTrouble.Sentence(error)
                : BrokeDown);
        }

        await Wait.NextFrame();
        return reply;
    }

    /// <summary>What the player reads of a request that broke down for a reason that is no full disk, permission or file in the way.</summary>
    public const string BrokeDown = "本地服务出了错，请稍后再试。";

    private static bool HasChinese(string text) => text.Any(letter => letter is >= '\u4e00' and <= '\u9fff');

    private static async Task<bool> IsEnabled(Func<Task<SwitchResp>> request) => await Call(request) is { IsSuccess: true, enabled: true };

    private static string Digest(string payload) => MD5.GetHash(payload, toLower: false);

    private static Dictionary<string, string> ReadRecords(string payload)
    {
        using JsonDocument saves = JsonDocument.Parse(AES.Decrypt(payload, UniversalSaveManager.PASSWORD));
        return saves.RootElement.EnumerateArray().ToDictionary(
            save => save.GetProperty(nameof(GameSaveInfo.filename)).GetString()!,
            save => save.GetProperty(nameof(GameSaveInfo.data)).GetRawText());
    }
}
