/*
 * Taps the upgrade and attribute buttons of the home screen and compares the spirit model, the
 * item stock and the labels before and after. Each test sets the model or stock to a known state
 * first, then reads the screen through Home, which looks the open view up anew on each use and so
 * still works after a reboot.
 */
using Tolva.UI;

namespace Quen.Tests;

public sealed class CultivationPanelTests : IDisposable
{
    private const int SoulItem = 10001;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static VitalSpiritViewController Home => (VitalSpiritViewController)TestGame.Open<VitalSpiritView>()!.Controller;
    private static VitalSpiritModel Spirit => QuenArchitecture.Interface.GetModel<VitalSpiritModel>();

    private static string[] Toasts() =>
        [.. UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)?.Children.Select(toast => toast.GetInChildren<Label>()!.Text) ?? []];

    [Fact]
    public void A_tap_moves_no_more_than_the_stock_and_is_saved_at_once()
    {
        // Adds only the difference, so the stock is 5 at the tap: with 2 held it adds 3.
        ItemHelper.AddItem(SoulItem, 5 - Loot.Held(SoulItem));
        int used = Spirit.UsedExp;
        int total = QuenArchitecture.Interface.GetSystem<VitalSpiritSystem>().GetTotalExp();
        // The sums below hold only while five points leave the level unfinished, so a table change
        // that breaks this fails here with a clear message.
        Assert.True(used + 5 < total, "the stock alone cannot finish the level");

        _game.Tap(Home.buttonUpSoul2);
        Assert.Equal((used + 5, 0), (Spirit.UsedExp, Loot.Held(SoulItem)));
        Assert.Equal($"{used + 5}/{total}", Home.textProgress.Text);
        Assert.Equal("真元经验：0", Home.textTotalSpirit.Text);

        // With nothing in stock the button does nothing, silently.
        _game.Tap(Home.buttonUpSoul2);
        Assert.Equal(used + 5, Spirit.UsedExp);
        _game.Reboot();
        Assert.Equal((used + 5, 0), (Spirit.UsedExp, Loot.Held(SoulItem)));
    }

    [Fact]
    public void At_the_top_level_the_button_says_so_and_keeps_the_stock()
    {
        Spirit.Level = CfgHelper.GetVertical().MaxZhenYuanLvl;
        ItemHelper.AddItem(SoulItem, 50);
        // Read after the 50 are added, so the comparison covers the tap alone.
        int stock = Loot.Held(SoulItem);

        _game.Tap(Home.buttonUpSoul2);
        _game.Step(2);
        Assert.Contains("当前已达到最大等级", Toasts());
        Assert.Equal(stock, Loot.Held(SoulItem));
    }

    [Fact]
    public void An_attribute_button_without_a_free_point_plays_and_changes_nothing()
    {
        (Spirit.Addpoint, Spirit.ZH) = (0, 2);
        _game.Tap(Home.buttonAttriZH);
        Assert.True(Home.AttriZnH.Node.Active);
        Assert.Equal(("2", "可用属性点：0"), (Home.textZHValue.Text, Home.textCanUsedPoint.Text));
        Assert.Equal((0, 2), (Spirit.Addpoint, Spirit.ZH));
    }
}
