namespace Quen.Services;

/// <summary>Delivers a paid order or a redeemed privilege. A privilege comes without a list.</summary>
public sealed class GetRewardEvent
{
    public List<RewardsInfo>? RewardsInfos;
    public string ProductId = "";
    public string PackageId = "";
}

/// <summary>An order was created, or has ended unpaid.</summary>
public sealed class PurchaseStatusEvent
{
    public ClientTransaction clientTransaction = new(new TransactionInfo());
}
