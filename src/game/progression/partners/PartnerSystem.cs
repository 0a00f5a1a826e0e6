namespace Quen;

/// <summary>The rules of partners: gifts, and the bonus that all of them give a new life.</summary>
public sealed class PartnerSystem : ProgressSystem
{
    private const string Source = "Partner";

    /// <summary>The partner that gifts go to.</summary>
    public int currPartnerID { get; set; } = 1001;

    private PartnerModel Model => this.GetModel<PartnerModel>();

    public void AddFavorability(int giftId, bool isDouble, bool isSave) => Model.AddFavorability(currPartnerID, giftId, isDouble, isSave);

    public bool IsFavorabilityFull() =>
        Model.partnerFavorability.GetValueOrDefault(currPartnerID) >= Model.StagesOf(currPartnerID).Sum(row => row.PredicateFavorability);

    /// <summary>The held gifts: those she prefers first, the best quality first within each half.</summary>
    public List<GiftData> GetCurPartnerGifts()
    {
        var preferred = Model.GetCurPartnerDefineByPartnerID(currPartnerID)?.Gifts ?? [];
        return
        [
            .. HeldByJumpType(cfg.item.JumpType.JumpToFriend)
                .Select(item => new GiftData
                {
                    giftID = item.ID,
                    isDouble = preferred.Contains(item.ID),
                    giftCount = item.LeftNum,
                    quality = (int)item.Cfg.Quality,
                })
                .OrderByDescending(gift => gift.isDouble)
                .ThenByDescending(gift => gift.quality),
        ];
    }

    /// <summary>The favourability gathered in her current stage, and what the stage needs.</summary>
    public (int have, int need) GetFavorabilityByID(int id) =>
        (
            Model.partnerFavorability.GetValueOrDefault(id) - Model.GetCurPartnerJinDuByPartnerId(id),
            Model.GetCurPartnerDefineByPartnerID(id)?.PredicateFavorability ?? 0
        );

    public List<PartnerItemData> GetPartnersList() =>
        [.. Model.partnerFavorability.Keys.Select(Model.GetCurPartnerDefineByPartnerID).OfType<cfg.Partners.PartnerDefine>().Select(ToListEntry)];

    /// <summary>Adds the gains of all partners to a new character, on top of what the chosen one gave.</summary>
    public void AddPartnerAttrToUserdataManager()
    {
        foreach (var (type, value) in Model.totalGains)
            Character.AllAttrsCtrl.AddValue(type, value, Source, true);
    }

    protected override void OnInit() { }

    private PartnerItemData ToListEntry(cfg.Partners.PartnerDefine stage)
    {
        var (have, need) = GetFavorabilityByID(stage.PartnerID);
        return new PartnerItemData
        {
            partnerID = stage.PartnerID,
            partnerName = stage.Name,
            partnerIcon = stage.IconImageResources,
            curStageName = stage.StageName,
            nextStageName = (Model.StagesOf(stage.PartnerID).ElementAtOrDefault(stage.Stage + 1) ?? stage).StageName,
            curStageHaveFavorability = have,
            curStageNeedFavorability = need,
        };
    }
}
