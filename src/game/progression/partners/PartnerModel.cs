using AttrType = cfg.Role.AttrType;
using PartnerDefine = cfg.Partners.PartnerDefine;

namespace Quen;

/// <summary>The saved state of the partners.</summary>
public sealed class PartnerData
{
    public Dictionary<int, int> partnerFavorability = [];
    public int selectedID;
}

/// <summary>The partners: each one's favourability, the stage it amounts to and the bonuses of her stages.</summary>
public sealed class PartnerModel() : ProgressModel<PartnerData>("PartnerModel")
{
    private readonly Dictionary<int, int> _stages = [];

    /// <summary>Called with a partner's id after her favourability changed.</summary>
    public Action<int>? RefreshFavorability { get; set; }

    /// <summary>Each partner's stage rows, in order.</summary>
    public Dictionary<int, List<PartnerDefine>> partnerDefines { get; private set; } = [];

    public Dictionary<int, int> partnerFavorability => Record.partnerFavorability;

    /// <summary>The partner chosen for the current life.</summary>
    public int starSelectedIdex
    {
        get => Record.selectedID;
        set => Record.selectedID = value;
    }

    /// <summary>The general bonus of every stage reached, over all partners.</summary>
    public Dictionary<AttrType, int> totalGains =>
        Gains(partnerDefines.Keys.SelectMany(id => StagesOf(id).Take(GetCurPartnerStageByPartnerID(id) + 1)).SelectMany(row => row.FavorabilityGains));

    private static AttrType[] BonusTypes =>
        [AttrType.ZH, AttrType.QY, AttrType.JJ, AttrType.ML, AttrType.XW, AttrType.TZ, AttrType.WK, AttrType.FK, AttrType.ZHP, AttrType.QYP, AttrType.JJP, AttrType.MLP, AttrType.XWP, AttrType.TZP, AttrType.WKP, AttrType.FKP];

    public List<PartnerDefine> StagesOf(int id) => partnerDefines.GetValueOrDefault(id) ?? [];

    public int GetCurPartnerStageByPartnerID(int id) => _stages.GetValueOrDefault(id);

    public PartnerDefine? GetCurPartnerDefineByPartnerID(int id) => StagesOf(id).ElementAtOrDefault(GetCurPartnerStageByPartnerID(id));

    /// <summary>The favourability that the stages below her current one took.</summary>
    public int GetCurPartnerJinDuByPartnerId(int id) => StagesOf(id).Take(GetCurPartnerStageByPartnerID(id)).Sum(row => row.PredicateFavorability);

    public string GetCurPartnerResByPartnerID(int id) => GetCurPartnerDefineByPartnerID(id)?.FigurResources ?? "";

    public void AddFavorability(int partnerId, int giftId, bool isDouble, bool isSave) =>
        RaiseFavorability(partnerId, CfgHelper.GetTables().Gift[giftId].AddFavorability * (isDouble ? 2 : 1), isSave);

    public void RaiseFavorability(int partnerId, int amount, bool isSave)
    {
        if (!partnerDefines.ContainsKey(partnerId))
            return;
        var before = GetCurPartnerStageByPartnerID(partnerId);
        partnerFavorability[partnerId] += amount;
        UpdateStage(partnerId);
        if (GetCurPartnerStageByPartnerID(partnerId) > before)
            UIManager.Instance.GetSingletonView<PartnerView>()?.ShowEffect();
        RefreshFavorability?.Invoke(partnerId);
        if (isSave)
            SaveData();
    }

    /// <summary>Her stage rows that describe a bonus, with their two condition flags brought up to date.</summary>
    public List<PartnerDefine> SetPartnerEfffectDesByPartnerID(int id)
    {
        var described = StagesOf(id).Index().Where(stage => !string.IsNullOrEmpty(stage.Item.FavorabilityAttrDescription)).ToList();
        foreach (var (index, row) in described)
        {
            row.IsShowFirstPredicationDescription = index <= GetCurPartnerStageByPartnerID(id);
            row.IsShowSecondPredicationDescription = row.PredicatePlot.All(Milestones.HasReachedPlot);
        }
        return [.. described.Select(stage => stage.Item)];
    }

    /// <summary>What she gives the character when she is chosen for a life.</summary>
    public Dictionary<AttrType, int> UpdatePartnerRoleGains(int id) =>
        Gains(ReachedStages(id).SelectMany(row => row.FavorabilityGains.Concat(row.IsShowSecondPredicationDescription ? row.PlotAddAttr : [])));

    /// <summary>What she gives the artifacts when she is chosen for a life.</summary>
    public Dictionary<AttrType, int> UpdatePartnerFabaoGains(int id) =>
        Gains(ReachedStages(id).Where(row => row.IsShowSecondPredicationDescription).SelectMany(row => row.ToFabaoAddAttr));

    protected override void OnInit()
    {
        partnerDefines = CfgHelper.GetTables().Partner.DataList.GroupBy(row => row.PartnerID).ToDictionary(rows => rows.Key, rows => rows.ToList());
        base.OnInit();
    }

    protected override void AfterLoadData()
    {
        _stages.Clear();
        foreach (var id in partnerDefines.Keys)
        {
            partnerFavorability.TryAdd(id, 0);
            UpdateStage(id);
        }
    }

    // Every attribute of the bonus panel has an entry, also at 0.
    private static Dictionary<AttrType, int> Gains(IEnumerable<cfg.Role.AddAttr> bonuses) =>
        BonusTypes.Select(type => new cfg.Role.AddAttr { Type = type }).Concat(bonuses).Totals();

    private IEnumerable<PartnerDefine> ReachedStages(int id)
    {
        SetPartnerEfffectDesByPartnerID(id);
        return StagesOf(id).Where(row => row.IsShowFirstPredicationDescription);
    }

    private void UpdateStage(int id)
    {
        var rest = partnerFavorability[id];
        foreach (var row in partnerDefines[id])
        {
            if (row.PredicateFavorability == 0 || row.PredicateFavorability > rest)
            {
                _stages[id] = row.Stage;
                return;
            }
            rest -= row.PredicateFavorability;
        }
    }
}
