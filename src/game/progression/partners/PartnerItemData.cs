/*
 * Carries display values that PartnerSystem fills; at the last stage nextStageName repeats
 * curStageName.
 */
namespace Quen;

/// <summary>One partner in the partner list.</summary>
public sealed class PartnerItemData
{
    public int partnerID;
    public string partnerName = "";
    public string partnerIcon = "";
    public string curStageName = "";
    public string nextStageName = "";
    public int curStageHaveFavorability;
    public int curStageNeedFavorability;
}
