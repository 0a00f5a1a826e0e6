using Tolva.UI;
using SoulBaseCfg = cfg.GeneralSoul.SoulBaseCfg;

namespace Quen;

/// <summary>What the exchange dialog does, and for which artifact.</summary>
public sealed class SoulExchangeViewParam : UIViewParam
{
    public const int Decomposition = 1, Exchange = 2;

    public int iType = Decomposition;
    public required SoulItemData data;
    public SoulBaseCfg? cfg;
}
