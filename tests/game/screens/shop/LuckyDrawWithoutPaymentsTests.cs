/*
 * Checks the draw screen when the back end does not unlock payments: no top-up button, and a toast
 * instead of the top-up question.
 */
using Quen.Services;
using Tolva.UI;
using Tolva.Utils;

namespace Quen.Tests.Screens;

public sealed class LuckyDrawWithoutPaymentsTests
{
    [Fact]
    public void There_is_no_top_up_button_and_a_shortage_is_only_a_toast()
    {
        using var game = new TestGame(beforeLaunch: () => CloudService.BackEnd = new NoPayments());
        // Marks the free draw as used just now, so the tap has to pay and the countdown starts
        // from four hours.
        QuenArchitecture.Interface.GetModel<LuckyModel>().GetLuckyPoolData(LuckyModel.MainPoolId)!.LastFreeUseTime = (int)TimeUtil.CurrentUnixTime;
        UIManager.Instance.OpenView<LuckyView>().Forget();
        var screen = (LuckyViewController)game.WaitFor<LuckyView>().Controller;
        Assert.False(screen.costAddBtn.Node.Active);
        // Accepts 4:00:00 down to 3:59:50, since time runs while the view opens.
        Assert.Matches("^0?(4:00:00|3:59:5[0-9])后免费$", screen.txtTime.Text);

        game.Tap(screen.oneBtn);
        game.Run(0.5f);
        Assert.Contains("灵玉不足", UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)!.Children.Select(toast => toast.GetInChildren<Label>()!.Text));
        Assert.Null(TestGame.Open<CommonSelectView>());
        Assert.True(screen.topParent.Active);
    }

    private sealed class NoPayments : LocalBackEnd
    {
        public override Task<SwitchResp> CanUnlockFunction(GameFunction function) =>
            function == GameFunction.Payment ? Task.FromResult(new SwitchResp()) : base.CanUnlockFunction(function);
    }
}
