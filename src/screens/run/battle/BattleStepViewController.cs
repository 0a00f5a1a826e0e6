namespace Quen;

/// <summary>The widgets of <see cref="BattleStepView"/>.</summary>
public sealed class BattleStepViewController : BattleReportController
{
    public Label textTitle = null!;

    protected override Node Build() =>
        Kit.Group(
            Kit.GrowingPanel(PanelWidth,
                Heading(Kit.Text(out textTitle, Theme.TitleText, Theme.BrightGold)),
                Figures(["物理伤害", "法术伤害", "属性伤害", "最终伤害"]),
                Kit.ButtonRow(Kit.MainButton(out btnSure, "确定"))),
            Explanation());
}
