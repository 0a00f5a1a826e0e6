namespace Quen;

/// <summary>Gives a talisman.</summary>
public sealed class PlotEffectAddFLByWeight : PlotEffectAddItem
{
    protected override AllAttrsCtrl GetAttrsCtrl() => Game.GetModel<FuLuModel>().AttrsCtrl;
}
