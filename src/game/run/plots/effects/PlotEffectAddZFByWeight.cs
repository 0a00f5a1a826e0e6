namespace Quen;

/// <summary>Gives a formation; the luck of the formation store raises the chance of the top quality.</summary>
public class PlotEffectAddZFByWeight : PlotEffectAddItem
{
    public override void SetDropWeight(PlotEffectInput input) =>
        _dropWeight = StaticHelper.ChangeRewardWeight(input.cfg.RewardWeights, cfg.TypeQuality.SS, GetAttrsCtrl().GetFinalAttrValue(cfg.Role.AttrType.SuperAddP));

    /// <summary>The equipment store whose luck counts.</summary>
    public virtual AllAttrsCtrl GetAttrsCtrl() => Game.GetModel<ZhenFaModel>().AttrsCtrl;
}
