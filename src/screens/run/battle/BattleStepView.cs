namespace Quen;

/// <summary>The details of one round of a series.</summary>
[UIViewInfo(nameof(BattleStepView))]
public sealed class BattleStepView : BattleReportView<BattleStepViewController>
{
    protected override bool ExplainsSeries => false;

    protected override string[] Titles => ["受到的物理伤害", "受到的法术伤害", "受到的属性伤害", "受到的最终伤害"];

    public override void OnShow()
    {
        base.OnShow();
        Figures = ((BattleStepViewParam)Param!).data;
        controller.textTitle.Text = RoundTitle();
        ShowFigures(withElement: true);
    }

    protected override void OnSure()
    {
        StaticHelper.PlayClickSound();
        UIManager.Instance.CloseView<BattleStepView>();
    }

    private string RoundTitle()
    {
        int round = Battle.battleDatas.IndexOf(Figures);
        return round >= 0 ? $"第{round + 1}回合" : "本回合";
    }
}
