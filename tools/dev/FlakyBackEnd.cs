using Quen.Services;

namespace Quen.Dev;

/// <summary>What is wrong with the services for a while.</summary>
internal enum ServiceTrouble
{
    None,

    /// <summary>Replies come seconds late.</summary>
    Slow,

    /// <summary>Calls are refused or break down before they reach the store.</summary>
    Down,

    /// <summary>The back end does the work, then the reply is lost on the way.</summary>
    LostReplies,

    /// <summary>The device has no network, and the back end is down too.</summary>
    Offline,
}

/// <summary>The local back end on a bad day: each call goes through <see cref="Trouble"/> before it is answered, if it is.</summary>
internal sealed class FlakyBackEnd(Random random) : LocalBackEnd
{
    public ServiceTrouble Trouble { get; set; }

    /// <summary>Calls that did not get their true reply.</summary>
    public int Failures { get; private set; }

    /// <summary>Whether a sign-in may have failed since the last start.</summary>
    public bool SignInRefused { get; set; }

    /// <summary>Serves the game that starts next, with the network as the present trouble leaves it.</summary>
    public void Install()
    {
        CloudService.BackEnd = this;
        PluginBridgeService.IsNetworkReachable = Trouble != ServiceTrouble.Offline;
    }

    public override Task<LoginResp> Login()
    {
        SignInRefused |= Trouble is not (ServiceTrouble.None or ServiceTrouble.Slow);
        return Through(base.Login);
    }

    public override Task<QueryUserResp> QueryUser(int userId) => Through(() => base.QueryUser(userId));

    public override Task<ResponseBase> BindUserAuthSource(int userId, AuthSource authSource, string authId) =>
        Through(() => base.BindUserAuthSource(userId, authSource, authId));

    public override Task<SwitchResp> CanUnlockFunction(GameFunction function) => Through(() => base.CanUnlockFunction(function));
    public override Task<SwitchResp> CanSkipAd(string userId) => Through(() => base.CanSkipAd(userId));
    public override Task<GetNoticeResp> GetNotice(GameChannel channel) => Through(() => base.GetNotice(channel));

    public override Task<string> ApplyRedeemCode(string request) =>
        Through(() => base.ApplyRedeemCode(request), refused: () => throw new IOException("兑换服务暂时不可用"));

    public override Task<ResponseBase> UploadGameSave(int userId, GameSaveCopy copy) => Through(() => base.UploadGameSave(userId, copy));
    public override Task<GetGameSaveInfoResp> GetGameSaveInfo(int userId) => Through(() => base.GetGameSaveInfo(userId));
    public override Task<DownloadGameSaveResp> DownloadGameSave(int userId) => Through(() => base.DownloadGameSave(userId));
    public override Task<GetAllProductsResp> GetAllProducts() => Through(base.GetAllProducts);
    public override Task<TransactionResp> CreateOrder(TransactionInfo order) => Through(() => base.CreateOrder(order));
    public override Task<TransactionResp> PayOrder(int orderId) => Through(() => base.PayOrder(orderId));
    public override Task<TransactionResp> CompleteOrder(int orderId) => Through(() => base.CompleteOrder(orderId));
    public override Task<GetTransactionsResp> GetTransactions(int userId) => Through(() => base.GetTransactions(userId));

    public override Task<QueryTotalRechargeResp> QueryTotalRecharge(int userId, int startUnixTime, int endUnixTime) =>
        Through(() => base.QueryTotalRecharge(userId, startUnixTime, endUnixTime));

    private Task<T> Through<T>(Func<Task<T>> call) where T : ResponseBase, new() =>
        Through(call, refused: () => ResponseBase.Failure<T>(ErrorCode.InvalidData, "服务器繁忙，请稍后再试"));

    private async Task<T> Through<T>(Func<Task<T>> call, Func<T> refused)
    {
        switch (Trouble)
        {
            case ServiceTrouble.Slow:
                await Wait.RealSeconds(random.NextSingle() * 8);
                return await call();
            case ServiceTrouble.Down or ServiceTrouble.Offline:
                Failures++;
                return random.Next(2) == 0 ? refused() : throw new IOException("连接已断开");
            case ServiceTrouble.LostReplies when random.Next(2) == 0:
                await call();
                Failures++;
                throw new TimeoutException("连接超时");
            default:
                return await call();
        }
    }
}
