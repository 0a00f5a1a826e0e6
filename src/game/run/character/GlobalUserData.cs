namespace Quen;

/// <summary>The character of the life in progress. One object serves every life.</summary>
public sealed partial class GlobalUserData
{
    public bool IsDead;
    public bool IsWatchAutoPlayPlotAd;
    public GameDifficult gameDifficult;

    /// <summary>The points the player assigned at birth.</summary>
    public List<int> AsignAttrList = [];

    public List<int> listTalent = [];
    public List<int> listSoulFetter = [];
    public Dictionary<int, float> PlotAddFavorability = [];
    public Action? RefreshStone;
    public Action? RefreshYear;
    public int addPraticesReward = 5000;
    public int addPraticesInterval = 60;
    public int addFemaleFavorabilityReward = 1000;
    public int addFemaleFavorabilityInterval = 60;

    public AllAttrsCtrl AllAttrsCtrl { get; } = new();
    public PromotionCtrl PromotionCtrl { get; } = new();

    /// <summary>The spirit stones of this life. They have no floor.</summary>
    public int stone
    {
        get;
        set
        {
            field = value;
            RefreshStone?.Invoke();
        }
    }

    /// <summary>The age.</summary>
    public int LifeCurr
    {
        get;
        set
        {
            field = value;
            RefreshYear?.Invoke();
        }
    }

    private static IArchitecture Game => QuenArchitecture.Interface;

    public void Init()
    {
        AllAttrsCtrl.Init(CfgHelper.GetTables().Attr.DataList);
        PromotionCtrl.Init();
    }

    /// <summary>Makes ready for a new life. The difficulty and the point assignment stay.</summary>
    public void ResetValue()
    {
        Vec2Goods.Clear();
        AllAttrsCtrl.Reset();
        StaticHelper.talentCtrl.Reset();
        stone = 0;
        listTalent = [];
        listSoulFetter = [];
        LifeCurr = 0;
        PromotionCtrl.Reset();
        IsWatchAutoPlayPlotAd = IsDead = false;
        Game.GetSystem<ImmortalSystem>().ResetImmortalData();
        Game.GetSystem<GeneralSoulSystem>().tempBaseAttrsDict.Clear();
        Game.GetModel<GeneralSoulModel>().CharacterSoulsDict.Clear();
    }

    public void InitPlotAddFavorability() => PlotAddFavorability = [];

    public void AddTalent(int id) => StaticHelper.talentCtrl.AddTalent(id, true);

    public void RemoveTalent(int id) => StaticHelper.talentCtrl.RemoveTalent(id, true);

    /// <summary>One year's income: a base plus interest on the stones held, raised by the income attribute.</summary>
    public int CalcSeasonAddMoney()
    {
        cfg.VerticalDefine constants = CfgHelper.GetVertical();
        var (income, divisor, factor) = PlotManager.Instance.PlotType switch
        {
            PlotManager.PLOTTYPE.PlotType1 => (constants.MoneySeasonBase, constants.MoneySeasonExtraAdd, 1),
            PlotManager.PLOTTYPE.PlotType2 => (constants.MysteryMoneySeasonBase, constants.MysteryMoneySeasonExtraAdd, 3),
            _ => (400, 100, 1),
        };
        int interest = divisor == 0 ? 0 : Math.Min(stone, constants.MoneySeasonMaxNum) / divisor;
        float boost = AllAttrsCtrl.GetFinalAttrValue(cfg.Role.AttrType.MoneyEP) / 100f + 1;
        return (int)MathF.Round(boost * (income + interest * factor), MidpointRounding.ToEven);
    }
}
