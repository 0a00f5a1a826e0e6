/*
 * Plays the store for the local back end: it lists the priced products and keeps the orders inside
 * the stored account. An order is added as Create, moved to Pay by PayOrder and to Complete by
 * CompleteOrder. Both moves go through Advance, which refuses an order that is not in the expected
 * state. Changes are written back through _account, and the recharge total is summed from the same
 * orders.
 */
using Tolva.IAP;

namespace Quen.Services;

public partial class LocalBackEnd
{
    /// <summary>The store sells whatever the shop tables price.</summary>
    public virtual Task<GetAllProductsResp> GetAllProducts()
    {
        cfg.Tables tables = CfgHelper.GetTables();
        Item[] offers =
        [
            .. tables.LimitedMall.DataList.Select(row => new Item(row.ProductId, row.Cents)),
            .. tables.CardMall.DataList.Select(row => new Item(row.ProductId, row.Cents)),
            .. tables.MysteryCardMall.DataList.Select(row => new Item(row.ProductId, row.Cents)),
            .. tables.OverflowGift.DataList.Select(row => new Item(row.ProductId, row.Cents)),
            .. tables.PushGift.DataList.Select(row => new Item(row.ProductId, row.Cents)),
            .. tables.Recharge.DataList.Select(row => new Item(row.ProductId, row.Cents)),
        ];
        // Entries that compare equal are listed once, even when they come from different tables.
        return Task.FromResult(new GetAllProductsResp { products = [.. offers.Distinct()] });
    }

    public virtual Task<TransactionResp> CreateOrder(TransactionInfo order) => ForUser(order.userId, account =>
    {
        // The id is the number of stored orders plus one: with two orders the next gets 3. Ids
        // stay unique only while orders are never removed from the list. Any id or status the
        // caller filled in is overwritten.
        account.Orders.Add(order with { orderId = account.Orders.Count + 1, status = TransactionStatus.Create });
        _account.Write(account);
        return new TransactionResp { transaction = account.Orders[^1] };
    });

    /// <summary>The simulated provider of both channels: no money moves, and every payment goes through.</summary>
    public virtual Task<TransactionResp> PayOrder(int orderId) => Advance(orderId, TransactionStatus.Create,
        order => order with { status = TransactionStatus.Pay, paidAtUnixTime = Math.Floor(TimeUtil.CurrentUnixTime) });

    /// <summary>Completing a completed order again is answered as the first time, so that a device may repeat it after a kill.</summary>
    public virtual Task<TransactionResp> CompleteOrder(int orderId) =>
        _account.Read()?.Orders.Find(order => order.orderId == orderId && order.status == TransactionStatus.Complete) is { } done
            ? Task.FromResult(new TransactionResp { transaction = done })
            : Advance(orderId, TransactionStatus.Pay, order => order with { status = TransactionStatus.Complete });

    public virtual Task<GetTransactionsResp> GetTransactions(int userId) =>
        ForUser(userId, account => new GetTransactionsResp { transactions = account.Orders });

    /// <summary>
    /// Sums the cents of paid and completed orders, with both ends of the range included; orders
    /// never paid are left out. Completing changes only the status, so the payment time still
    /// counts. That time is floored: an order paid at 100.7 is stored as 100 and falls within a
    /// range ending at 100.
    /// </summary>
    public virtual Task<QueryTotalRechargeResp> QueryTotalRecharge(int userId, int startUnixTime, int endUnixTime) =>
        ForUser(userId, account => new QueryTotalRechargeResp
        {
            amount = account.Orders
                .Where(order => order.status is TransactionStatus.Pay or TransactionStatus.Complete)
                .Where(order => order.paidAtUnixTime >= startUnixTime && order.paidAtUnixTime <= endUnixTime)
                .Sum(order => order.cents),
        });

    /// <summary>
    /// Moves one order a step on. The order must match both id and from, which keeps a step from
    /// being skipped or repeated: paying twice fails, because the second call finds no order in
    /// Create.
    /// </summary>
    private Task<TransactionResp> Advance(int orderId, TransactionStatus from, Func<TransactionInfo, TransactionInfo> step)
    {
        LocalAccount? account = _account.Read();
        // No account gives -1 as well, so a missing account, an unknown id and a wrong state all
        // get the same refusal, with nothing written.
        int index = account?.Orders.FindIndex(order => order.orderId == orderId && order.status == from) ?? -1;
        if (account == null || index < 0)
            return Task.FromResult(ResponseBase.Failure<TransactionResp>(ErrorCode.OrderRefused, "订单状态有误"));
        // The steps return a changed copy, so it has to replace the old entry before the account
        // is written.
        account.Orders[index] = step(account.Orders[index]);
        _account.Write(account);
        return Task.FromResult(new TransactionResp { transaction = account.Orders[index] });
    }
}
