using Quen.Services;

namespace Quen.Tests.Run;

public sealed class StartUpTests
{
    [Fact]
    public void The_home_screen_waits_until_the_products_have_loaded()
    {
        using var game = new HeadlessGame();
        CloudService.BackEnd = new FlakyShop(failures: 2);
        QuenGame.Launch();
        for (int attempt = 0; attempt < 2; attempt++)
        {
            game.Run(2);
            Assert.Null(TestGame.Open<VitalSpiritView>());
            game.Tap(((CommonViewController)TestGame.Open<CommonView>()!.Controller).btnSure);
        }

        game.RunUntil(() => TestGame.Open<VitalSpiritView>() is not null);
    }

    private sealed class FlakyShop(int failures) : LocalBackEnd
    {
        public override Task<GetAllProductsResp> GetAllProducts() => failures-- > 0 ? throw new IOException() : base.GetAllProducts();
    }
}
