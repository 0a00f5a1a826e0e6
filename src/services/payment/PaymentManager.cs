using Tolva.IAP;

namespace Quen.Services;

/// <summary>Takes an order from creation through payment to its one delivery.</summary>
public static class PaymentManager
{
    /// <summary>Orders whose goods were given but whose completion the back end did not confirm, kept over restarts.</summary>
    private const string DeliveredKey = "Tolva.DeliveredOrders";

    /// <summary>The orders that this run has taken up, which a recovery must leave alone.</summary>
    private static readonly HashSet<int> Taken = [];

    private static PayChannel _channel = PayChannel.WeChatPay;

    public static List<Item> Payouts { get; } = [];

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

    /// <summary>Delivers the orders that were paid but not delivered when the game last ended.</summary>
    public static async Task RecoverUnfinishTransaction(int userId)
    {
        GetTransactionsResp reply = await CloudService.Call(() => BackEnd.GetTransactions(userId));
        if (!reply.IsSuccess)
            return;
        HashSet<int> delivered = Delivered();
        if (delivered.RemoveWhere(id => !reply.transactions.Exists(order => order.orderId == id && order.status == TransactionStatus.Pay)) > 0)
            Remember(delivered);
        foreach (TransactionInfo order in reply.transactions)
        {
            if (order.status != TransactionStatus.Pay || !Taken.Add(order.orderId))
                continue;
            if (delivered.Contains(order.orderId))
                await Complete(order);
            else
                await Deliver(order);
        }
    }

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
    /// The goods and the mark of completion belong to one frame, so that no quit can come between them. When the back end cannot
    /// take the mark, the device remembers the delivery, so that the next recovery only completes the order.
    /// </summary>
    private static async Task Deliver(TransactionInfo order)
    {
        TypeEventSystem.Global.Send(new GetRewardEvent
        {
            RewardsInfos = RewardsInfo.StringToList(order.rewards),
            ProductId = order.productId,
            PackageId = order.packageId,
        });
        await Complete(order);
    }

    private static async Task Complete(TransactionInfo order)
    {
        TransactionResp reply = await CloudService.Call(() => BackEnd.CompleteOrder(order.orderId));
        HashSet<int> delivered = Delivered();
        if (reply.IsSuccess ? !delivered.Remove(order.orderId) : !delivered.Add(order.orderId))
            return;
        if (!reply.IsSuccess)
            Log.Warning($"Order {order.orderId} was delivered but is not marked complete yet: {reply.errorMessage}");
        Remember(delivered);
    }

    private static void Remember(HashSet<int> delivered)
    {
        Prefs.SetString(DeliveredKey, Json.Write(delivered));
        Prefs.Save();
    }

    private static HashSet<int> Delivered() => Json.Read<HashSet<int>>(Prefs.GetString(DeliveredKey, "[]")) ?? [];

    private static void Announce(TransactionInfo order) =>
        TypeEventSystem.Global.Send(new PurchaseStatusEvent { clientTransaction = new ClientTransaction(order) });
}
