using AttrType = cfg.Role.AttrType;
using SoulBaseCfg = cfg.GeneralSoul.SoulBaseCfg;

namespace Quen;

/// <summary>The rules of artifacts. This file: carrying them through a life, their stars and their bonus on the character.</summary>
public sealed partial class GeneralSoulSystem : ProgressSystem
{
    private const string Source = "SoulBaseAttr";
    private const int LevelsPerTalentBracket = 5;

    /// <summary>The artifact bonus last applied to the character.</summary>
    public Dictionary<AttrType, int> tempBaseAttrsDict { get; set; } = [];

    /// <summary>The artifact chosen before the life began.</summary>
    public int curSelectId { get; set; }

    private GeneralSoulModel Model => this.GetModel<GeneralSoulModel>();

    public SoulBaseCfg? getSoulBaseCfg(int id) => Tables.SoulBase.GetOrDefault(id);

    public SoulBaseCfg? getSoulBaseCfgById(int id) => getSoulBaseCfg(id);

    public string getTextColor(int quality, Ground ground = Ground.Lacquer) => Theme.Quality(quality).Hex(ground);

    public string getTextColor(cfg.TypeQuality quality, Ground ground = Ground.Lacquer) => getTextColor((int)quality, ground);

    public void initEachGame(int id)
    {
        curSelectId = id;
        Model.WatchADNum = 0;
    }

    /// <summary>Carries the artifact with one star more.</summary>
    public void AddSoulItem(int id)
    {
        if (getSoulBaseCfg(id) is not { } row)
            return;
        var stars = Model.CharacterSoulsDict[id] = Model.getSoulStarById(id) + 1;
        foreach (var talent in StarTalents(id).Where(talent => talent.Star == stars))
            Character.AddTalent(talent.TalentID);
        this.GetSystem<FetterSystem>().AddFetter(row.FettersID, id);
        RefreshBaseAttr();
        Model.SaveData();
    }

    public void RemoveSoulItem(int id, bool IsSell)
    {
        if (Model.CharacterSoulsDict.TryGetValue(id, out var stars))
        {
            foreach (var talent in StarTalents(id).Where(talent => talent.Star <= stars))
                Character.RemoveTalent(talent.TalentID);
            if (IsSell)
                SellSoulStone(id, 0);
            Model.CharacterSoulsDict.Remove(id);
        }
        this.GetSystem<FetterSystem>().RemoveFetter(getSoulBaseCfg(id)?.FettersID ?? [], id);
        RefreshBaseAttr();
        Model.SaveData();
    }

    /// <summary>Pays for an artifact; a price of 0 stands for the price of the stars carried.</summary>
    public void SellSoulStone(int id, int price)
    {
        if (getSoulBaseCfg(id) is { ItemID_Ref: { } item } row)
            PayForSale(item, "法宝", price != 0 ? price : row.SellPriceList.ElementAtOrDefault(Model.getSoulStarById(id) - 1));
    }

    /// <summary>The artifact's attributes in this life: those of its level, multiplied for its stars.</summary>
    public Dictionary<AttrType, int> getSoulInsideAttrs(int id) => StarredAttrs(id).Totals();

    public List<cfg.GeneralSoul.SoulTalentCfg> getSoulTalentCfgListByID(int id, int level)
    {
        var bracket = Math.Max(1, level / LevelsPerTalentBracket * LevelsPerTalentBracket);
        return [.. Tables.SoulTalent.DataList.Where(row => row.SoulID == id && row.Level == bracket)];
    }

    /// <summary>Applies the carried artifacts' bonus to the character anew.</summary>
    public void RefreshBaseAttr()
    {
        tempBaseAttrsDict = Model.CharacterSoulsDict.Keys.SelectMany(StarredAttrs).Totals().BoostedBy(Model.AttrsCtrl, eachBoostOnce: true);
        Character.AllAttrsCtrl.ReplaceSource(Source, tempBaseAttrsDict);
    }

    /// <summary>Replaces what one source adds to the artifacts' boosts.</summary>
    internal void SetBoosts(string source, IEnumerable<cfg.Role.AddAttr> boosts)
    {
        Model.AttrsCtrl.ReplaceSource(source, boosts.Totals());
        RefreshBaseAttr();
    }

    protected override void OnInit()
    {
        GrowAllToTheirLevels();
        Model.Reloaded += GrowAllToTheirLevels;
        this.GetSystem<GameStorageSystem>().Register(Model);
    }

    private List<cfg.GeneralSoul.SoulTalentCfg> StarTalents(int id) => getSoulTalentCfgListByID(id, Model.getSoulLevel(id));

    private IEnumerable<cfg.Role.AddAttr> StarredAttrs(int id)
    {
        var multiplier = Model.getSoulStarById(id) switch
        {
            2 => Constants.AttrStar2,
            3 => Constants.AttrStar3,
            4 => Constants.AttrStar4,
            5 => Constants.AttrStar5,
            _ => 1f,
        };
        return getSoulCurBaseAttrs(id).Select(attr => new cfg.Role.AddAttr { Type = attr.Type, Value = (int)MathF.Ceiling(multiplier * attr.Value) });
    }
}
