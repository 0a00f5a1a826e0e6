using Tolva.IAP;

namespace Quen.Services;

/// <summary>Takes an order from creation through payment to its one delivery.</summary>
public static class PaymentManager
{
    /// <summary>The orders that this run has taken up, which a recovery must leave alone.</summary>
    private static readonly HashSet<int> Taken = [];

    private static PayChannel _channel = PayChannel.WeChatPay;

    public static List<Item> Payouts { get; } = [];

    /// <summary>Where the goods of paid orders are given; the game puts its own in place before it recovers any order.</summary>
    public static IDeliveryLedger Ledger { get; set; } = new PreferenceLedger();

    private static IBackEnd BackEnd => CloudService.BackEnd;

    /// <summary>The simulated provider needs neither id: each order names its user.</summary>
    public static void Initialize(string? userId, string? authId)
    {
        Payouts.Clear();
        Taken.Clear();
    }

    public static void ChangeProvider(PayChannel channel) => _channel = channel;

    public static Item? FindProduct(string productId, int cents) => Payouts.Find(item => item.productId == productId && item.cents == cents);

    public static async Task<bool> UpdateProducts()
    {
        GetAllProductsResp reply = await CloudService.Call(() => BackEnd.GetAllProducts());
        if (!reply.IsSuccess)
            return false;
        Payouts.Clear();
        Payouts.AddRange(reply.products);
        return true;
    }

    public static void PurchaseOffer(int userId, string productId, string packageId, string rewards, int cents)
    {
        if (FindProduct(productId, cents) == null)
            return;
        Purchase(new TransactionInfo
        {
            userId = userId,
            productId = productId,
            packageId = packageId,
            rewards = rewards,
            cents = cents,
            channel = _channel,
        }).Forget();
    }

    /// <summary>Delivers the orders that were paid but never given, and completes those that were given but not completed.</summary>
    public static async Task RecoverUnfinishTransaction(int userId)
    {
        GetTransactionsResp reply = await CloudService.Call(() => BackEnd.GetTransactions(userId));
        if (!reply.IsSuccess)
            return;
        // Ids that an older version of the game kept in the preferences count as given too.
        HashSet<string> givenBefore = Ledger is PreferenceLedger ? [] : PreferenceLedger.Read();
        foreach (TransactionInfo order in reply.transactions)
        {
            string id = GrantId(order.orderId);
            if (order.status != TransactionStatus.Pay || !Taken.Add(order.orderId))
                continue;
            if (Ledger.IsGiven(id) || givenBefore.Contains(id))
                await Complete(order);
            else
                await Deliver(order);
        }
    }

    /// <summary>The id under which an order's goods are given.</summary>
    public static string GrantId(int orderId) => $"order:{orderId}";

    private static async Task Purchase(TransactionInfo order)
    {
        TransactionResp reply = await CloudService.Call(() => BackEnd.CreateOrder(order));
        if (reply.IsSuccess)
        {
            order = reply.transaction;
            Taken.Add(order.orderId);
            Announce(order);
            reply = await CloudService.Call(() => BackEnd.PayOrder(order.orderId));
        }

        if (reply is { IsSuccess: true, transaction.status: TransactionStatus.Pay })
        {
            await Deliver(reply.transaction);
            return;
        }

        if (!reply.IsSuccess)
            Log.Warning($"The purchase of {order.packageId} failed: {reply.errorMessage}");
        Taken.Remove(order.orderId);
        Announce(order with { status = TransactionStatus.Cancel });
    }

    /// <summary>
    /// The goods are given under the order's id, which the ledger keeps in the same write; the back end is told afterwards.
    /// Until it has taken the mark of completion, the order stays paid and a recovery only completes it.
    /// </summary>
    private static async Task Deliver(TransactionInfo order)
    {
        Ledger.Give(GrantId(order.orderId), () => TypeEventSystem.Global.Send(new GetRewardEvent
        {
            RewardsInfos = RewardsInfo.StringToList(order.rewards),
            ProductId = order.productId,
            PackageId = order.packageId,
        }));
        if (!Ledger.IsKept(GrantId(order.orderId)))
        {
            Log.Warning($"Order {order.orderId} was delivered but its goods are not on the disk yet, so it stays open.");
            return;
        }

        await Complete(order);
    }

    private static async Task Complete(TransactionInfo order)
    {
        TransactionResp reply = await CloudService.Call(() => BackEnd.CompleteOrder(order.orderId));
        if (!reply.IsSuccess)
        {
            Log.Warning($"Order {order.orderId} was delivered but is not marked complete yet: {reply.errorMessage}");
            return;
        }

        string id = GrantId(order.orderId);
        Ledger.Completed(id);
        if (Ledger is not PreferenceLedger && PreferenceLedger.Read().Contains(id))
            new PreferenceLedger().Completed(id);
    }

    private static void Announce(TransactionInfo order) =>
        TypeEventSystem.Global.Send(new PurchaseStatusEvent { clientTransaction = new ClientTransaction(order) });
}
