/*
 * Draws the elixir shop's offers and applies the elixirs a character takes. Offers come from
 * quality weights read from the character and the elixir boosts. Taking one only raises its count
 * in ConsumableModel; RefreshBaseAttr then recomputes the whole bonus from the counts, so repeated
 * calls do not stack it.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The rules of a life's elixirs: what the shop offers and what taking one gives.</summary>
public sealed class ConsumableSystem : ProgressSystem
{
    private const string Source = "DanYaoBaseAttr";

    private ConsumableModel Model => this.GetModel<ConsumableModel>();

    public cfg.item.ItemConsumableCfg? GetConsumableCfgById(int id) => Tables.Consumable.GetOrDefault(id);

    public List<cfg.RewardWeight> GetWeightList() =>
        StaticHelper.ChangeRewardWeight(
            QualityOdds.Weights(Character.AllAttrsCtrl, AttrType.WgtLowByDY, AttrType.WgtNorByDY, AttrType.WgtHighByDY, AttrType.WgtSuperByDY),
            cfg.TypeQuality.SS,
            Model.AttrsCtrl.GetFinalAttrValue(AttrType.SuperAddP)
        );

    /// <summary>
    /// Empty when the weights sum to zero or less; weights of 10, 20, 30 and 40 give 0.1, 0.2, 0.3
    /// and 0.4.
    /// </summary>
    public List<float> getProbability() => QualityOdds.Probabilities(GetWeightList());

    /// <summary>Up to four distinct offers; fewer when a drawn quality has run out.</summary>
    public List<int> getRandomItemList()
    {
        var weights = GetWeightList();
        var offers = new List<int>();
        for (var i = 0; i < QualityOdds.OfferCount; i++)
        {
            var quality = StaticHelper.RandomTypeQuality(weights);
            // Excluding earlier offers keeps the list distinct. When no candidate of the drawn
            // quality is left, Pick returns null and this draw is skipped, not repeated.
            if (QualityOdds.Pick(Tables.Consumable.DataList.Where(row => row.ItemID_Ref?.Quality == quality && !offers.Contains(row.ID))) is { } offer)
                offers.Add(offer.ID);
        }
        if (offers.Count < QualityOdds.OfferCount)
            Toast("丹药库数量不够");
        return offers;
    }

    public void AddConsumable(int id)
    {
        if (GetConsumableCfgById(id) is null)
            return;
        Model.CharacterDanYaoDict[id] = Model.CharacterDanYaoDict.GetValueOrDefault(id) + 1;
        RefreshBaseAttr();
        this.GetSystem<GeneralSoulSystem>().RefreshBaseAttr();
    }

    /// <summary>Applies the bonus of all elixirs taken anew.</summary>
    public void RefreshBaseAttr()
    {
        // Repeats each id once per dose, so an elixir worth 5 taken three times adds 15 before
        // boosts.
        var doses = Model.CharacterDanYaoDict.SelectMany(taken => Enumerable.Repeat(taken.Key, taken.Value));
        Model.SetBaseAttrs(doses.SelectMany(id => GetConsumableCfgById(id)?.AddAttr ?? []));
        Character.AllAttrsCtrl.ReplaceSource(Source, Model.BaseAttrs);
    }

    public void initEachGame()
    {
        Model.CharacterDanYaoDict.Clear();
        // Must follow the clearing: with no doses left, the refresh sets the character's share
        // from this source to zero.
        RefreshBaseAttr();
    }

    protected override void OnInit() => this.GetSystem<GameStorageSystem>().Register(Model);
}
