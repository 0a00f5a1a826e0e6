/*
 * Supplies the entries that show the home screen of a player with some progress. The game is
 * launched, and once the home screen exists it is closed, the player's data is changed and the
 * screen is opened anew on that data. ShowElixirs builds on ShowSeasonedHome and then opens the
 * elixirs.
 */
using Tolva.UI;

namespace Quen.Dev;

internal static partial class Showcase
{
    /// <summary>A player some lives in: stamina spent and counting back, points to assign, elixirs in the bag.</summary>
    private static IEnumerable<KeyValuePair<string, Action>> HubScreens() =>
    [
        new("VitalSpiritView.Seasoned", () => ShowSeasonedHome().Forget()),
        new("VitalSpiritView.Elixirs", () => ShowElixirs().Forget()),
        new("VitalSpiritView.NoElixirs", () => ShowElixirs(held: false).Forget()),
        new("VitalSpiritView.PushGift", () => ShowPushGiftButton().Forget()),
    ];

    /// <summary>A passed difficulty has unlocked the push gifts: their button stands beside the recharge one, with its countdown.</summary>
    private static async Task ShowPushGiftButton()
    {
        QuenGame.Launch();
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        UIManager.Instance.CloseView<VitalSpiritView>();
        UserDataManager.Instance.plotUserData.plots.AddRange([1111, 1900]);
        await UIManager.Instance.OpenView<VitalSpiritView>();
        // The gift's own view gets three frames to appear before it is closed, so that it does not
        // cover the button.
        await Wait.Frames(3);
        UIManager.Instance.CloseView<PushGiftView>();
    }

    private static async Task ShowSeasonedHome()
    {
        QuenGame.Launch();
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        UIManager.Instance.CloseView<VitalSpiritView>();
        var spirit = QuenArchitecture.Interface.GetModel<VitalSpiritModel>();
        (spirit.Level, spirit.Addpoint, spirit.UsedExp, spirit.ZH, spirit.QY, spirit.JJ, spirit.ML) = (12, 3, 310, 4, 3, 1, 2);
        // These amounts are added to what the player already holds, not set. Stamina is lowered by
        // a negative amount, three times ConsumePowerNum.
        ItemHelper.AddItemByFlag(ItemFlag.Soul, 2360);
        ItemHelper.AddItemByFlag(ItemFlag.LingYu, 2400);
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 315);
        ItemHelper.AddItemByFlag(ItemFlag.Power, -CfgHelper.GetVertical().ConsumePowerNum * 3);
        await UIManager.Instance.OpenView<VitalSpiritView>();
    }

    private static async Task ShowElixirs(bool held = true)
    {
        await ShowSeasonedHome();
        // With held false the filter lets nothing through and the bag gets no elixirs. Otherwise
        // the counts grow by four a row: 3, 7, 11.
        foreach (var (elixir, count) in CfgHelper.GetTables().Elixir.DataList.Select((row, index) => (row.ID, 3 + index * 4)).Where(_ => held))
            ItemHelper.AddItem(elixir, count);
        await Wait.Seconds(0.5f);
        UIManager.Instance.GetSingletonView<VitalSpiritView>()?.OnOpenElixirClick();
    }
}
