using AttrType = cfg.Role.AttrType;
using SoulBaseCfg = cfg.GeneralSoul.SoulBaseCfg;

namespace Quen;

// The artifacts offered before a life and in its shop.
public sealed partial class GeneralSoulSystem
{
    public int GetRefreshPrice() => Constants.CommonRefreshStone + Character.LifeCurr * Constants.SoulBuyRefreshStone;

    public List<float> getProbability() => QualityOdds.Probabilities(OfferWeights());

    /// <summary>Shop offers by the character's odds, leaving out artifacts of which the character has all the stars he can use.</summary>
    public List<int> getRandomSoulList()
    {
        var weights = OfferWeights();
        return DrawOffers(() => StaticHelper.RandomTypeQuality(weights), id => !Model.IsCanSoulUpStar(id) && Held(id) < GeneralSoulModel.MaxStars);
    }

    public List<int> getRandomSoulListByQuality(cfg.TypeQuality quality) => DrawOffers(() => quality, _ => true);

    /// <summary>How many videos for spirit stones a life allows up to this age.</summary>
    public int GetWatchAdNumAboutStone(int age) =>
        Tables.GoldByAD.DataList.Where(row => row.Type == (int)PlotManager.Instance.PlotType && row.Life <= age).Sum(row => row.ADNum);

    /// <summary>True when the artifact would advance a bond that is already begun.</summary>
    public bool IsHasFetter(IEnumerable<int> bondIds, int id) =>
        bondIds.Select(this.GetModel<FetterModel>().getCurListByFetterId).Any(members => members.Count > 0 && !members.Contains(id));

    public bool IsHasUpStarSoul(int id) => Model.IsHasSoulById(id) && !Model.IsCanSoulUpStar(id);

    private static List<cfg.RewardWeight> OfferWeights() =>
        QualityOdds.Weights(Character.AllAttrsCtrl, AttrType.WgtLow, AttrType.WgtNor, AttrType.WgtHigh, AttrType.WgtSuper);

    private static IEnumerable<SoulBaseCfg> RowsOfQuality(cfg.TypeQuality quality) =>
        Tables.SoulBase.DataList.Where(row => row.ItemID_Ref?.Quality == quality);

    private static List<int> DrawOffers(Func<cfg.TypeQuality> drawQuality, Func<int, bool> isEligible)
    {
        var offers = new List<int>();
        for (var i = 0; i < QualityOdds.OfferCount; i++)
        {
            var rows = RowsOfQuality(drawQuality()).ToList();
            if ((QualityOdds.Pick(rows.Where(row => isEligible(row.ID) && !offers.Contains(row.ID))) ?? rows.FirstOrDefault()) is { } offer)
                offers.Add(offer.ID);
        }
        return offers;
    }
}
