namespace Quen.Services;

/// <summary>All that a server would do. A refusal is a reply with an error code; a breakdown may throw.</summary>
public interface IBackEnd
{
    /// <summary>Makes a visitor account at the first call.</summary>
    Task<LoginResp> Login();

    Task<QueryUserResp> QueryUser(int userId);
    Task<ResponseBase> BindUserAuthSource(int userId, AuthSource authSource, string authId);
    Task<SwitchResp> CanUnlockFunction(GameFunction function);
    Task<SwitchResp> CanSkipAd(string userId);
    Task<GetNoticeResp> GetNotice(GameChannel channel);

    /// <summary>Request and reply are sealed by <see cref="RedeemCipher"/>.</summary>
    Task<string> ApplyRedeemCode(string request);

    Task<ResponseBase> UploadGameSave(int userId, GameSaveCopy copy);
    Task<GetGameSaveInfoResp> GetGameSaveInfo(int userId);
    Task<DownloadGameSaveResp> DownloadGameSave(int userId);

    Task<GetAllProductsResp> GetAllProducts();
    Task<TransactionResp> CreateOrder(TransactionInfo order);

    /// <summary>The order comes back paid, or cancelled.</summary>
    Task<TransactionResp> PayOrder(int orderId);

    Task<TransactionResp> CompleteOrder(int orderId);
    Task<GetTransactionsResp> GetTransactions(int userId);
    Task<QueryTotalRechargeResp> QueryTotalRecharge(int userId, int startUnixTime, int endUnixTime);
}
