/*
 * Answers the game's back-end requests on the device itself, from an account record, a cloud-save
 * record and the cloud settings. Login creates the account when there is none, so it has to come
 * first: requests that go through ForUser are refused until that record exists and its id matches.
 * The tasks returned are already complete, and CloudService adds the frame of delay and turns
 * exceptions into failure replies.
 */
namespace Quen.Services;

/// <summary>Stands in for a server, in the data folder. Every change is on the disk before the reply.</summary>
public partial class LocalBackEnd : IBackEnd
{
    /// <summary>A device has one account. With a fixed id, a lost store still leads back to the same save folder.</summary>
    private const int LocalUserId = 100001;

    private const string NoSuchUser = "账号不存在";

    private readonly LocalStore<LocalAccount> _account = new("account.json");
    private readonly LocalStore<GameSaveCopy> _cloudCopy = new("cloud-save.json");

    public virtual Task<LoginResp> Login()
    {
        // Only a missing file leads to a new account. A damaged one makes Read throw, so it is not
        // overwritten here.
        if (_account.Read() is not { } account)
            _account.Write(account = new LocalAccount { UserId = LocalUserId, AuthId = "visitor", CreatedAt = TimeUtil.CurrentUnixTime });
        var info = new LoaderInfo { userId = account.UserId, authId = account.AuthId, authSource = account.AuthSource };
        return Task.FromResult(new LoginResp { info = info });
    }

    public virtual Task<QueryUserResp> QueryUser(int userId) => ForUser(userId, account => new QueryUserResp
    {
        authSource = account.AuthSource,
        authId = account.AuthId,
        channel = PluginBridgeService.GetChannel(),
        createAtUnixTime = account.CreatedAt,
    });

    public virtual Task<ResponseBase> BindUserAuthSource(int userId, AuthSource authSource, string authId) => ForUser(userId, account =>
    {
        // A visitor may bind to anything, and a bound account may only repeat its own binding.
        // Bound to WeChat with "x", it accepts WeChat and "x" again but answers QQ and "y" with
        // AlreadyBound.
        if (account.AuthSource != AuthSource.Visitor && (account.AuthSource, account.AuthId) != (authSource, authId))
            return ResponseBase.Failure(ErrorCode.AlreadyBound, "该账号已绑定");
        (account.AuthSource, account.AuthId) = (authSource, authId);
        _account.Write(account);
        return new ResponseBase();
    });

    public virtual Task<SwitchResp> CanUnlockFunction(GameFunction function) =>
        Task.FromResult(new SwitchResp { enabled = CloudSettings.Current.Functions.Contains(function.ToString()) });

    public virtual Task<SwitchResp> CanSkipAd(string userId) => Task.FromResult(new SwitchResp { enabled = CloudSettings.Current.SkipAds });

    /// <summary>
    /// The with expression copies the notice, so setting the channel leaves the loaded settings
    /// unchanged.
    /// </summary>
    public virtual Task<GetNoticeResp> GetNotice(GameChannel channel) =>
        Task.FromResult(new GetNoticeResp { info = CloudSettings.Current.Notice with { channel = channel } });

    /// <summary>
    /// Refusals are sealed as well, because the caller opens every reply with the same cipher and
    /// would take an unsealed one for a bad signature.
    /// </summary>
    public virtual async Task<string> ApplyRedeemCode(string request) =>
        RedeemCipher.Seal(RedeemCipher.Open<ApplyRedeemCodeReq>(request) is { } opened
            ? await ForUser(opened.userId, account => Redeem(account, opened.code, opened.requestId))
            : ResponseBase.Failure<ApplyRedeemCodeResp>(ErrorCode.InvalidData, RedeemCipher.BadSignature));

    public virtual Task<ResponseBase> UploadGameSave(int userId, GameSaveCopy copy) => ForUser(userId, _ =>
    {
        // There is one slot: a new upload replaces the last copy, even one with higher progress.
        _cloudCopy.Write(copy);
        return new ResponseBase();
    });

    public virtual Task<GetGameSaveInfoResp> GetGameSaveInfo(int userId) => ForUser(userId, _ => _cloudCopy.Read() is { } copy
        ? new GetGameSaveInfoResp { userId = userId, url = $"local:{userId}", hash = copy.Hash, progress = copy.Progress }
        : new GetGameSaveInfoResp { userId = userId });

    public virtual Task<DownloadGameSaveResp> DownloadGameSave(int userId) => ForUser(userId, _ => _cloudCopy.Read() is { } copy
        ? new DownloadGameSaveResp { payload = copy.Payload }
        : ResponseBase.Failure<DownloadGameSaveResp>(ErrorCode.NoGameSave, "没有云存档"));

    /// <summary>A code is used once an account; the request that used it may ask again and is answered as at first.</summary>
    private ApplyRedeemCodeResp Redeem(LocalAccount account, string text, string requestId)
    {
        if (Array.Find(CloudSettings.Current.RedeemCodes, code => code.Code.Equals(text, StringComparison.OrdinalIgnoreCase)) is not { } known)
            return ResponseBase.Failure<ApplyRedeemCodeResp>(ErrorCode.UnknownRedeemCode, "兑换码不存在");
        // If request "r1" used the code, "r1" passes again without a second write, while "r2" is
        // refused as used. An empty id never counts as a repeat.
        bool isRepeat = requestId != "" && account.CodeRequests.GetValueOrDefault(known.Code) == requestId;
        if (account.UsedCodes.Contains(known.Code) && !isRepeat)
            return ResponseBase.Failure<ApplyRedeemCodeResp>(ErrorCode.RedeemCodeUsed, "该兑换码已使用");
        if (!isRepeat)
        {
            // Stores the spelling from the settings, not the typed one, so "abc" and "ABC" count
            // as one code.
            account.UsedCodes.Add(known.Code);
            if (requestId != "")
                account.CodeRequests[known.Code] = requestId;
            // The used code and its request id go to disk in one write before the rewards are
            // returned. If it throws, no rewards are handed out.
            _account.Write(account);
        }

        return new ApplyRedeemCodeResp
        {
            id = known.Code,
            name = known.Name,
            rewards = known.Rewards,
            privilegeId = known.PrivilegeId,
            maxTimes = 1,
            timestamp = (long)TimeUtil.CurrentUnixTime,
        };
    }

    /// <summary>
    /// Reads the account afresh for each request, so changes made by the answer are lost unless it
    /// writes the account back.
    /// </summary>
    private Task<T> ForUser<T>(int userId, Func<LocalAccount, T> answer) where T : ResponseBase, new() =>
        Task.FromResult(_account.Read() is { } account && account.UserId == userId
            ? answer(account)
            : ResponseBase.Failure<T>(ErrorCode.UserNotFound, NoSuchUser));
}
