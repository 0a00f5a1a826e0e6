namespace Quen;

/// <summary>That partner was chosen for this life.</summary>
public sealed class PlotConditionFemale() : PlotCondition("女主条件不满足")
{
    public override bool Check(PlotConditionInput input) =>
        input.cfg.Para is not [var partner, ..] || partner == QuenArchitecture.Interface.GetModel<PartnerModel>().starSelectedIdex;
}
