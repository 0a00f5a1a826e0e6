using FubenType = cfg.FubenType;

namespace Quen;

// Entering, leaving and passing dungeons.
public sealed partial class PlotManager
{
    private readonly Dictionary<FubenType, FuBenCtrl> _fuBenDict = [];
    private Dictionary<int, cfg.FubenDefine> _fubenDefineMap = [];

    /// <summary>The dungeon rows passed in this life.</summary>
    public List<int> HasPassFubens { get; private set; } = [];

    /// <summary>The kind being played; <c>NU</c> outside a dungeon.</summary>
    public FubenType CurFuType { get; private set; }

    public int CurFunbenID { get; private set; }

    public bool IsInFuBen() => CurFuType != FubenType.NU;

    public void InitFuben()
    {
        foreach (FubenType kind in (FubenType[])[FubenType.DJ, FubenType.FL, FubenType.GF, FubenType.ZF])
        {
            List<cfg.FubenDefine> rows = Tables.Fuben1.DataList.FindAll(row => row.Type == kind);
            _fuBenDict[kind] = kind == FubenType.DJ ? new DJFuBenCtrl(rows) : new FuBenCtrl(kind, rows);
        }
    }

    /// <summary>Gives each kind the rows of this life's difficulty.</summary>
    public void UpdateFubenDifficult()
    {
        cfg.FubenTable table = IsMystery ? Tables.FubenMystery : Character.gameDifficult switch
        {
            GameDifficult.NORMAL => Tables.Fuben2,
            GameDifficult.HARD => Tables.Fuben3,
            _ => Tables.Fuben1,
        };
        _fubenDefineMap = table.DataMap;
        foreach (FubenType kind in _fuBenDict.Keys)
            SetFuBenStatusByType(kind, table.DataList.FindAll(row => row.Type == kind && (!IsMystery || row.Difficulty == MysteryDifficulty)));
    }

    public void SetFuBenStatusByType(FubenType kind, List<cfg.FubenDefine>? rows) => Dungeon(kind)?.SetDataList(rows);

    public void UpdateFubenStatus()
    {
        if (IsInFuBen())
            return;
        foreach (FuBenCtrl dungeon in _fuBenDict.Values)
            dungeon.UpdateFubenStatus(CurPlotDefine);
    }

    /// <summary>The id of the row that would open; 0 while the story is busy, -1 when no row is open.</summary>
    public int CheckIsCanEnterFuben(FubenType kind) =>
        IsInFuBen() || CurPlotDefine is { IsHaveEvent: true } ? 0 : Dungeon(kind)?.CheckIsCanEnterFuben() ?? -1;

    /// <summary>
    /// Goes to the first plot of the kind's open dungeon, or on a later entry in the life to its next telling; null when there is none.
    /// </summary>
    public PlotDefine? EnterFunben(FubenType kind)
    {
        if (IsInFuBen())
            return null;
        CurFunbenID = CheckIsCanEnterFuben(kind);
        if (CurFunbenID <= 0 || !_fubenDefineMap.TryGetValue(CurFunbenID, out cfg.FubenDefine? row))
            return null;

        CurFuType = kind;
        // A door that this life has been through gives way to the telling it leads on to, which opens that entry in words of its own.
        GetPlotDefineByID(IsHavePlotAppear(row.BeginPlotID) && Plot?.GetOrDefault(row.BeginPlotID) is { IsHaveEvent: true, TypeEvent: cfg.TypeEvent.Union, ListEvent.Count: > 1 } door
            ? PlotEventUnion.Next(door)
            : row.BeginPlotID);
        foreach (var (type, dungeon) in _fuBenDict)
            dungeon.Status = type == kind ? FuBenStatus.ING : FuBenStatus.LOCK;
        return CurPlotDefine;
    }

    /// <summary>Ends the dungeon being played. One that is only left can be entered again.</summary>
    public void PassFunben(bool isPass)
    {
        if (Dungeon(CurFuType) is not { } dungeon)
            return;
        if (isPass && CurFunbenID > 0 && !HasPassFubens.Contains(CurFunbenID))
        {
            HasPassFubens.Add(CurFunbenID);
            dungeon.UpdateIsPassAllFubenStatus();
        }

        dungeon.Status = FuBenStatus.UNKNOW;
        (CurFuType, CurFunbenID) = (FubenType.NU, 0);
    }

    public FuBenStatus GetFuBenStatusByType(FubenType kind) => Dungeon(kind)?.Status ?? FuBenStatus.UNKNOW;

    public void RegisterStateChange(FubenType kind, Action<FuBenStatus> callback) => Dungeon(kind)?.RegisterStateChange(callback);

    public void UnRegisterStateChange(FubenType kind, Action<FuBenStatus> callback) => Dungeon(kind)?.UnRegisterStateChange(callback);

    public cfg.FubenDefine? GetNextChallengeFuben(FubenType kind) => Dungeon(kind)?.GetNextChallengeFuben();

    public void ClearHasPassFunbens()
    {
        HasPassFubens.Clear();
        UpdateAllFubenPassStatus();
    }

    public void UpdateAllFubenPassStatus()
    {
        foreach (FuBenCtrl dungeon in _fuBenDict.Values)
            dungeon.UpdateIsPassAllFubenStatus();
    }

    public void RecoverFuBenStatus()
    {
        Dungeon(CurFuType)?.Status = FuBenStatus.ING;
        UpdateAllFubenPassStatus();
    }

    public void ResetFuben()
    {
        ClearHasPassFunbens();
        foreach (FuBenCtrl dungeon in _fuBenDict.Values)
            dungeon.Reset();
    }

    private FuBenCtrl? Dungeon(FubenType kind) => _fuBenDict.GetValueOrDefault(kind);
}
