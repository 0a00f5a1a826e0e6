/*
 * Tests what a player meets around startup: an account made and bound, a damaged account store,
 * the simulated video ad and QR code sizes. The base class has already booted a game when a test
 * begins, so a test that needs another boot calls Restart and then reads the loader's new state.
 */
namespace Quen.Services.Tests;

public sealed class BootTests : ServicesTest
{
    [Fact]
    public void FirstStartMakesAVisitorAndABindingOutlastsARestart()
    {
        int userId = UserId;
        Assert.Equal(AuthSource.Visitor, Loader.Info.authSource);

        string? openId = null;
        WeChatSDKManager.wechatLoginCallback = id => openId = id;
        WeChatSDKManager.WeChatLogin();
        // The id arrives through the callback, so the game runs until openId is set; the bind
        // below needs it.
        Game.RunUntil(() => openId != null);
        Assert.True(Game.Await(CloudService.BindUserAuthSource(userId, AuthSource.WeChat, openId!)).IsSuccess);
        // A second source is refused, so the restart must still show WeChat.
        Assert.Equal(ErrorCode.AlreadyBound, Game.Await(CloudService.BindUserAuthSource(userId, AuthSource.QQ, "other")).errorCode);

        Restart();
        Assert.Equal((userId, AuthSource.WeChat, openId), (UserId, Loader.Info.authSource, Loader.Info.authId));
    }

    [Fact]
    public void UnloadingLeavesTheGameScene()
    {
        Game.Await(Loader.Unload());
        Assert.Equal([BootSettings.Current.GameScene], Stage.Scenes.Select(scene => scene.Name));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"UserId\": 10")]
    public void DamagedStoreStopsTheBootAndIsNotReplaced(string damage)
    {
        string path = StorePath("account.json");
        // The loader reports an error here instead of finishing, which also ends the wait inside
        // Restart.
        Restart(whileClosed: () => File.WriteAllText(path, damage));

        Assert.Contains(path, Boot.Error);
        Assert.Single(Game.TakeErrors());
        Assert.Equal(damage, File.ReadAllText(path));
        Assert.DoesNotContain(Stage.Scenes, scene => scene.Name == BootSettings.Current.GameScene);
    }

    [Fact]
    public void SimulatedVideoShowsForASecondAndRewardsOnce()
    {
        List<bool> rewards = [];
        IAd.Current.ShowVideoAd(rewards.Add);
        // Just short of the second; the later 3 make 3.9 in all, room for a repeated reward to
        // show.
        Game.Run(0.9f);
        Assert.True(SimulatedAd.IsShowing);
        Assert.Empty(rewards);

        Game.Run(3);
        Assert.False(SimulatedAd.IsShowing);
        Assert.Equal([true], rewards);
    }

    [Fact]
    public void QrCodeGrowsWithItsModules()
    {
        const QRCoder.QRCodeGenerator.ECCLevel level = QRCoder.QRCodeGenerator.ECCLevel.Q;
        Assert.Equal(PluginBridgeService.GenQRCode("青崖", 1, level).Size * 16, PluginBridgeService.GenQRCode("青崖", 16, level).Size);
    }
}
