/*
 * Carries one run between memory and the save file. GameStorageSystem passes the same instance to
 * each registered participant, whose MakeData writes its share before the whole is serialised and
 * whose UseData takes it back after a load. That instance is reused from save to save, so a field
 * that no participant rewrites keeps its previous value.
 */
namespace Quen;

/// <summary>The record of a life in progress. The field names are the file's member names.</summary>
public sealed class GlobalStorageSaveData
{
    /// <summary>
    /// GameStorageSystem takes a file only when its Version equals this number. With 2 here, a file
    /// holding 1 counts as no save, so raising the number gives up the runs already on disk.
    /// </summary>
    public const int CurrentVersion = 2;

    // Achievements and bonds
    public int InitTotalArr;
    /// <summary>
    /// A fresh record holds null here and in the other nullable collections until a participant
    /// assigns them, so null can mean "not written", which differs from an empty collection.
    /// </summary>
    public Dictionary<int, List<int>>? fetterDict;
    public Dictionary<int, int>? fetterPercentageDict;

    // The character
    public int Version;
    public int Stone;
    public int SelectDifficult;
    public List<int>? listSoulFetter;
    public List<int>? listTalent;
    public List<int>? AsignAttrList;
    public int PeriodID;
    public int idCharacter;
    public bool IsDead;
    public AttrsSaveData attrsSaveData = new();

    // The immortal path
    public int ImmortalType;
    public List<int> Gains = [];
    public int NextIndex;
    public int Years;
    public int ADWatchTimes;
    public int isRefreshAD;

    // Artifacts
    public Dictionary<int, int>? CharacterSoulsDict;
    public Dictionary<int, int>? tempBaseAttrsList;
    public int WatchADNum;
    public AttrsSaveData attrsFaBaoSaveData = new();

    // Techniques
    public Dictionary<int, int>? CharacterTreasureDict;
    public List<int>? TreasureBagList;
    public Dictionary<int, int>? tempGongFaAttrsDict;
    public AttrsSaveData attrsGongFaSaveData = new();

    // The formation
    public Dictionary<int, int>? CharacterZhenFaDict;
    public Dictionary<int, int>? tempZhenFattrsDict;
    public AttrsSaveData attrsZhenFaSaveData = new();

    // The talisman
    public Dictionary<int, int>? CharacterFuLuDict;
    public Dictionary<int, int>? tempFuLuttrsDict;
    public AttrsSaveData attrsFuLuSaveData = new();

    // Elixirs
    public Dictionary<int, int>? CharacterDanYaoDict;
    public Dictionary<int, int>? tempDanYaoAttrsDict;
    public AttrsSaveData attrsDanYaoSaveData = new();

    // A series of battles
    public List<BattleData>? battleDatas;
    public int curTotalWuliHurt;
    public int curTotalFashuHurt;
    public int curTotalTeshuHurt;
    public int curTotalfinalHurt;
    public bool isFinalAttack;
    public bool isMulti;

    // The story
    public int ContentIndex;
    public int PlotIndex;
    public int PlotDefineID;
    public string? PlotDefineStr;
    public List<int>? ListPlotAppear;
    public Dictionary<string, int>? PlotCountFilterDict;
    public int CurFubenType;
    public int CurFubenID;
    public List<int>? HasPassFuBen;
    public string? ParaStr;
    public int PlotType;
    public bool IsWatchAutoPlayPlotAd;
    public int selectedID;
}
