/*
 * Checks the limits on handing out attribute points in AssignAttrView. Each test first sets the
 * points that come from the spirit, then opens the screen through Open, changes points by calling
 * the view's own methods, and reads the result from the controller's labels after a step. The
 * budget comes from the config table, so the expected values are worked out from it.
 */
using Tolva.UI;
using Tolva.Architecture;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests;

/// <summary>How the points of a new life are spread before it begins.</summary>
public sealed class PointRulesTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static IArchitecture Game => QuenArchitecture.Interface;

    [Fact]
    public void Points_go_on_and_off_the_four_attributes_but_never_take_the_spirit_off_or_overspend()
    {
        var spirit = Game.GetModel<VitalSpiritModel>();
        (spirit.ZH, spirit.QY, spirit.JJ, spirit.ML) = (3, 0, 0, 0);
        AssignAttrView screen = Open();
        var points = (AssignAttrViewController)screen.Controller;
        int budget = CfgHelper.GetVertical().TotalAssignAttr;

        // The 3 points of ZH come from the spirit and cannot be taken off, and XW is none of the
        // four attributes, so neither call may change anything.
        screen.MinusAttrValue(AttrType.ZH);
        screen.PlusAttrValue(AttrType.XW);
        _game.Step(2);
        Assert.Equal(("3", $"{budget}"), (points.textZH.Text, points.textCurrCanUsed.Text));

        // Five presses more than the budget allows must be refused; taking one off then leaves
        // budget - 1 on QY and 1 to spend.
        for (int press = 0; press < budget + 5; press++)
            screen.PlusAttrValue(AttrType.QY);
        screen.MinusAttrValue(AttrType.QY);
        _game.Step(2);
        Assert.Equal(($"{budget - 1}", "1"), (points.textQY.Text, points.textCurrCanUsed.Text));
    }

    [Fact]
    public void A_random_split_draws_around_a_quarter_and_spends_the_whole_budget()
    {
        var spirit = Game.GetModel<VitalSpiritModel>();
        (spirit.ZH, spirit.QY, spirit.JJ, spirit.ML) = (0, 0, 0, 0);
        AssignAttrView screen = Open();
        var points = (AssignAttrViewController)screen.Controller;
        int budget = CfgHelper.GetVertical().TotalAssignAttr, quarter = budget / 4;
        for (int draw = 0; draw < 50; draw++)
        {
            screen.OnButtonRandomAssignClick();
            _game.Step();
            int[] values = [.. new[] { points.textZH, points.textQY, points.textJJ, points.textML }.Select(label => int.Parse(label.Text))];
            // Three values are drawn near a quarter and the fourth is checked only through the
            // sum. With a budget of 40, each of the three lies in 8 to 11, and the fourth takes
            // whatever is left.
            Assert.All(values[..3], value => Assert.InRange(value, quarter - 2, quarter + 1));
            Assert.Equal((budget, "0"), (values.Sum(), points.textCurrCanUsed.Text));
        }
    }

    private AssignAttrView Open()
    {
        UIManager.Instance.OpenView<AssignAttrView>().Forget();
        _game.WaitFor<AssignAttrView>();
        return TestGame.Open<AssignAttrView>()!;
    }
}
