namespace Quen;

/// <summary>Gives a formation.</summary>
public sealed class PlotEffectAddZFByWeight : PlotEffectAddItem
{
    protected override AllAttrsCtrl GetAttrsCtrl() => Game.GetModel<ZhenFaModel>().AttrsCtrl;
}
