/*
 * Checks two duties of the start: holding back the home screen until the product list arrives, and
 * handing out a paid order. The first test drives a bare HeadlessGame, so that FlakyShop is in
 * place before launch; the second uses a started TestGame and reboots it.
 */
using Quen.Services;

namespace Quen.Tests.Run;

public sealed class StartUpTests
{
    [Fact]
    public void The_home_screen_waits_until_the_products_have_loaded()
    {
        using var game = new HeadlessGame();
        CloudService.BackEnd = new FlakyShop(failures: 2);
        TestGame.Silence();
        QuenGame.Launch();
        // Each failed load must show a dialog whose button tries again, so two failures take two
        // taps.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            game.Run(2);
            Assert.Null(TestGame.Open<VitalSpiritView>());
            game.Tap(((CommonViewController)TestGame.Open<CommonView>()!.Controller).btnSure);
        }

        game.RunUntil(() => TestGame.Open<VitalSpiritView>() is not null);
    }

    [Fact]
    public void A_visitors_paid_order_is_delivered_once_at_the_next_start()
    {
        using var game = new TestGame();
        var product = PaymentManager.Payouts[0];
        var order = game.Await(CloudService.BackEnd.CreateOrder(new()
        {
            userId = StaticHelper.UserId,
            productId = product.productId,
            cents = product.cents,
            packageId = "0",
            rewards = $"{ItemHelper.GetItemByFlag(ItemFlag.JiFen)!.Cfg.ID},7",
        }));
        game.Await(CloudService.BackEnd.PayOrder(order.transaction.orderId));
        // A second delivery would show as 14 after the second start.
        for (int start = 0; start < 2; start++)
        {
            game.Reboot();
            game.Run(1);
            Assert.Equal(7, Loot.Held(ItemFlag.JiFen));
        }
    }

    private sealed class FlakyShop(int failures) : LocalBackEnd
    {
        /// <summary>
        /// With failures at 2, the first two calls throw and the third reaches the base class.
        /// </summary>
        public override Task<GetAllProductsResp> GetAllProducts() => failures-- > 0 ? throw new IOException() : base.GetAllProducts();
    }
}
