namespace Quen;

/// <summary>Gives a technique, drawing among those not yet carried.</summary>
public sealed class PlotEffectAddGFByWeight : PlotEffectAddItem
{
    protected override AllAttrsCtrl GetAttrsCtrl() => Game.GetModel<TreasureModel>().AttrsCtrl;

    protected override List<int> CandidatesOf(List<int> listed) => WithoutCarriedTechniques(listed);
}
