/*
 * Takes from FuLuModel the luck that the inherited weighting uses.
 */
namespace Quen;

/// <summary>Gives a talisman.</summary>
public sealed class PlotEffectAddFLByWeight : PlotEffectAddZFByWeight
{
    public override AllAttrsCtrl GetAttrsCtrl() => Game.GetModel<FuLuModel>().AttrsCtrl;
}
