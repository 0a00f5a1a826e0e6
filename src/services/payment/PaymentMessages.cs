using Tolva.IAP;

namespace Quen.Services;

/// <summary>The ways to pay.</summary>
public enum PayChannel { WeChatPay = 1, Alipay = 2 }

/// <summary>How far an order has come.</summary>
public enum TransactionStatus { Create, Pay, SendReward, Complete, Cancel }

/// <summary>One order. The back end gives it its id.</summary>
public sealed record TransactionInfo
{
    public int orderId { get; init; }
    public int userId { get; init; }
    public string productId { get; init; } = "";
    public string packageId { get; init; } = "";
    public string rewards { get; init; } = "";
    public int cents { get; init; }
    public PayChannel channel { get; init; }
    public TransactionStatus status { get; init; }
    public double paidAtUnixTime { get; init; }
}

/// <summary>An order as the game sees it.</summary>
public sealed record ClientTransaction(TransactionInfo transactionInfo);

/// <summary>What the store sells.</summary>
public sealed class GetAllProductsResp : ResponseBase
{
    public List<Item> products = [];
}

/// <summary>An order after a step.</summary>
public sealed class TransactionResp : ResponseBase
{
    public TransactionInfo transaction = new();
}

/// <summary>All orders of an account.</summary>
public sealed class GetTransactionsResp : ResponseBase
{
    public List<TransactionInfo> transactions = [];
}

/// <summary>What an account has paid in a period, in cents.</summary>
public sealed class QueryTotalRechargeResp : ResponseBase
{
    public int amount;
}
