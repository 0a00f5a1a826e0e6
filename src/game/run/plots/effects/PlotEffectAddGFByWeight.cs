namespace Quen;

/// <summary>Gives a technique, drawing among those not yet carried.</summary>
public sealed class PlotEffectAddGFByWeight : PlotEffectAddZFByWeight
{
    public override void SetItemList(PlotEffectInput input) => _itemList = WithoutCarriedTechniques(input.cfg.Para);

    public override AllAttrsCtrl GetAttrsCtrl() => Game.GetModel<TreasureModel>().AttrsCtrl;
}
