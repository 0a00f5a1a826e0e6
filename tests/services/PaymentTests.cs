/*
 * Follows purchases from the order to the delivery of goods, with quits, refusals and failed
 * payments in between. Each test opens a Store as the back end, buys, and steps the game by
 * frames; a restart then stands for a crash, after which RecoverUnfinishTransaction settles what
 * was left open. Deliveries and status changes are recorded from global events. OpenStore has to
 * follow each restart before recovery is called, since it sets the back end, loads the products
 * and starts fresh recordings.
 */
using Tolva.Utils;

namespace Quen.Services.Tests;

public sealed class PaymentTests : ServicesTest
{
    /// <summary>
    /// OpenStore replaces both lists, so they hold what was sent since its last call; tests that
    /// span restarts add up the counts themselves.
    /// </summary>
    private List<GetRewardEvent> _deliveries = [];
    private List<PurchaseStatusEvent> _changes = [];

    /// <summary>A quit in any frame of a purchase: what was paid arrives once, and what was not paid never.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(10, 1)]
    public void OrderIsDeliveredOnceWheneverTheGameEnds(int frames, int expected)
    {
        OpenStore(new Store());
        Buy();
        Game.Step(frames);
        int delivered = _deliveries.Count;
        // The first start may deliver a paid order; the second shows that it is not delivered
        // again.
        for (int start = 0; start < 2; start++)
        {
            Restart();
            OpenStore(new Store());
            Game.Await(PaymentManager.RecoverUnfinishTransaction(UserId));
            delivered += _deliveries.Count;
        }

        Assert.Equal(expected, delivered);
        // The recharge total must agree with the deliveries: 0 for an unpaid order, 600 for a paid
        // one.
        Assert.Equal(expected * 600, Total(0, int.MaxValue));
    }

    [Fact]
    public void RecoveryLeavesARunningPurchaseAlone()
    {
        OpenStore(new Store());
        Buy();
        Game.Step();
        // One frame in, the order is still under way. Recovery must not deliver it as well, or two
        // events would be recorded.
        Game.Await(PaymentManager.RecoverUnfinishTransaction(UserId));
        Game.Step(5);

        GetRewardEvent delivery = Assert.Single(_deliveries);
        Assert.Equal(("jade", "4001", "10008,60"), (delivery.ProductId, delivery.PackageId, RewardsInfo.ListToString(delivery.RewardsInfos!)));
    }

    /// <summary>A completion that the back end does not confirm, once or twice: the goods still come once, and the order ends complete.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void UnconfirmedCompletionIsRetriedWithoutASecondDelivery(int refusals)
    {
        OpenStore(new Store { CompletionRefusals = refusals });
        Buy();
        Game.Step(10);
        int delivered = _deliveries.Count;
        for (int start = 0; start < 3; start++)
        {
            Restart();
            // Carries the remaining refusals over to the new store. For 2 the starts get 1, 0 and
            // -1, so the second start can complete the order; for 1 they get 0, -1 and -2.
            OpenStore(new Store { CompletionRefusals = refusals - 1 - start });
            Game.Await(PaymentManager.RecoverUnfinishTransaction(UserId));
            delivered += _deliveries.Count;
        }

        Assert.Equal(1, delivered);
        GetTransactionsResp orders = Game.Await(CloudService.BackEnd.GetTransactions(UserId));
        Assert.Equal([TransactionStatus.Complete], orders.transactions.Select(order => order.status));
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// An order whose goods were given, by this version or by one that noted bare order numbers, is completed and not given
    /// again; completing it twice is no error.
    /// </summary>
    [Theory]
    [InlineData("[\"order:1\"]")]
    [InlineData("[1]")]
    public void GivenOrderIsOnlyCompleted(string given)
    {
        // The refused completion leaves order 1 paid and open, which gives recovery something to
        // finish.
        OpenStore(new Store { CompletionRefusals = 1 });
        Buy();
        Game.Step(10);
        // Written while the game is closed, so the next start reads the order as already given, in
        // either notation.
        Restart(() => File.WriteAllText(Path.Combine(App.DataFolder, "preferences.json"), Json.Write(new Dictionary<string, string> { ["Tolva.DeliveredOrders"] = given })));
        OpenStore(new Store());
        Game.Await(PaymentManager.RecoverUnfinishTransaction(UserId));
        Assert.Empty(_deliveries);
        // Once the order is complete its note is dropped, so the list does not grow with each
        // purchase.
        Assert.Equal("[]", Prefs.GetString("Tolva.DeliveredOrders"));

        Assert.True(Game.Await(CloudService.BackEnd.CompleteOrder(1)).IsSuccess);
        GetTransactionsResp orders = Game.Await(CloudService.BackEnd.GetTransactions(UserId));
        Assert.Equal([TransactionStatus.Complete], orders.transactions.Select(order => order.status));
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void FailedPaymentEndsAsCancelledAndAWrongPriceStartsNothing()
    {
        OpenStore(new Store { Declines = true });
        // The store lists 600, so a price of 1 is turned away before any status change; the two
        // changes below belong to the second purchase.
        Buy(cents: 1);
        Buy();
        Game.Step(10);
        Game.Await(PaymentManager.RecoverUnfinishTransaction(UserId));

        Assert.Empty(_deliveries);
        Assert.Equal([TransactionStatus.Create, TransactionStatus.Cancel],
            _changes.Select(change => change.clientTransaction.transactionInfo.status));
    }

    [Fact]
    public void TotalCountsTheOrdersOfItsPeriod()
    {
        OpenStore(new Store());
        int start = (int)TimeUtil.CurrentUnixTime;
        for (int hour = 0; hour < 3; hour++)
        {
            Buy();
            Game.Step(5);
            Game.Sleep(TimeSpan.FromHours(1));
        }

        // The orders fall at about 0, 3600 and 7200 seconds after start. The first period holds
        // all three, 3 * 600 = 1800; the second, from 1800 to 5400, holds just the middle one.
        Assert.Equal((1800, 600), (Total(start, start + 8000), Total(start + 1800, start + 5400)));
    }

    private static void Buy(int cents = 600) => PaymentManager.PurchaseOffer(UserId, "jade", "4001", "10008,60", cents);

    private int Total(int from, int to) => Game.Await(CloudService.QueryTotalRecharge(UserId, from, to)).amount;

    private void OpenStore(Store store)
    {
        // Must be set before UpdateProducts, which fetches the price list that purchases are
        // checked against.
        CloudService.BackEnd = store;
        Assert.True(Game.Await(PaymentManager.UpdateProducts()));
        (_deliveries, _changes) = (Record<GetRewardEvent>(), Record<PurchaseStatusEvent>());
    }

    private sealed class Store : LocalBackEnd
    {
        public bool Declines { get; init; }

        public int CompletionRefusals { get; set; }

        public override Task<TransactionResp> CompleteOrder(int orderId) =>
            CompletionRefusals-- > 0 ? throw new IOException("timed out") : base.CompleteOrder(orderId);

        public override Task<GetAllProductsResp> GetAllProducts() => Task.FromResult(new GetAllProductsResp { products = [new("jade", 600)] });

        public override Task<TransactionResp> PayOrder(int orderId) => Declines ? throw new IOException("declined") : base.PayOrder(orderId);
    }
}
