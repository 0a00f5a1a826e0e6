namespace Quen;

/// <summary>Runs the story of a life: one plot a year, and whatever the plots' events lead to.</summary>
public sealed partial class PlotManager : MonoSingleton<PlotManager>, IStorageOperation
{
    private const int NewLife = -1;

    /// <summary>Fires with each new current plot, and with null when none was found.</summary>
    public readonly EasyEvent<PlotDefine?> PlotChangeEvent = new();

    // How the screens and the battle system name the plot that follows an event.
    public Action<int>? CallBackSelectEvent;
    public Action<int, string>? CallBackDrawCardSuccEvent;
    public Action<int>? CallBackDrawCardGiveupEvent;
    public Action<int>? CallBackBattle;

    /// <summary>The plots shown in this life.</summary>
    public List<int> listPlotAppear = [];

    /// <summary>The name of what was just bought or gained, for the plot's text.</summary>
    public string ParaStr = "";

    private readonly Dictionary<cfg.TypeEvent, IPlotEvent> _plotEventDict = new()
    {
        [cfg.TypeEvent.Battle] = new PlotEventBattle(),
        [cfg.TypeEvent.Union] = new PlotEventUnion(),
        [cfg.TypeEvent.SelectAB] = new PlotEventSelectAB(),
        [cfg.TypeEvent.SelectByAttrSingle] = new PlotEventSelectByAttrSingle(),
        [cfg.TypeEvent.FromSelfAttrHigh] = new PlotEventFromSelfAttrHigh(),
        [cfg.TypeEvent.Dead] = new PlotEventDead(),
        [cfg.TypeEvent.Succ] = new PlotEventSucc(),
        [cfg.TypeEvent.LeaveFuben] = new PlotEventLeaveFuben(),
        [cfg.TypeEvent.PassFuben] = new PlotEventPassFuben(),
        [cfg.TypeEvent.TreasureDrawCard] = new PlotEventSoulDrawCard(),
        [cfg.TypeEvent.MultiBattle] = new PlotEventMultiBattle(),
        [cfg.TypeEvent.EnterMultiBattle] = new PlotEventEnterMultiBattle(),
        [cfg.TypeEvent.LeaveMultiBattle] = new PlotEventLeaveMultiBattle(),
        [cfg.TypeEvent.Consumable] = new PlotEventConsumable(),
    };

    private PlotDefine? _curPlotDefine;

    /// <summary>The plot that a saved life stood at, until it has been shown again.</summary>
    private int _plotDefineID = NewLife;

    /// <summary>A main life, or one in the mystery realm.</summary>
    public enum PLOTTYPE { PlotType1 = 1, PlotType2 = 2 }

    public PLOTTYPE PlotType { get; private set; } = PLOTTYPE.PlotType1;

    /// <summary>The year of the life, which the character's age follows.</summary>
    public int ContentIndex
    {
        get;
        set
        {
            if (field != value)
                Character.LifeCurr = field = value;
        }
    }

    public PlotDefine? CurPlotDefine
    {
        get => _curPlotDefine;
        set
        {
            PlotError |= value is null;
            if (ReferenceEquals(value, _curPlotDefine))
                return;
            _curPlotDefine = value;
            PlotChangeEvent.Trigger(value);
        }
    }

    /// <summary>The story found no way on; the next step ends the life.</summary>
    public bool PlotError { get; private set; }

    /// <summary>Immortal stage id to the year in which it is offered.</summary>
    public Dictionary<int, int> PetUpDict { get; private set; } = [];

    private static GlobalUserData Character => UserDataManager.Character;
    private static cfg.Tables Tables => CfgHelper.GetTables();

    private bool IsMystery => PlotType == PLOTTYPE.PlotType2;

    public void SetPlotType(PLOTTYPE type) => PlotType = type;

    /// <summary>Clears the story for a new life.</summary>
    public void ResetValue()
    {
        _plotCountFilterDict.Clear();
        ContentIndex = 0;
        CurFuType = cfg.FubenType.NU;
        PlotError = false;
        listPlotAppear.Clear();
        _curPlotDefine = null;
        _plotDefineID = NewLife;
        ResetFuben();
    }

    /// <summary>Sets up a new or restored life when its screen opens.</summary>
    public void Init()
    {
        ChooseTables();
        UpdateFubenDifficult();
        if (_plotDefineID > 0 && GetPlotDefineByID(_plotDefineID) is null)
        {
            // The saved summary belongs to that plot alone; the next one shown must not wear it.
            _effectText.Clear();
            GoOnWithoutSavedPlot();
        }
        else if (_plotDefineID == NewLife)
            TypeEventSystem.Global.Send<LifeStartEvent>();
        UpdateFubenStatus();
        PetUpDict = Tables.Immortals.DataList.ToDictionary(stage => stage.ID, stage => IsMystery ? stage.Storey : stage.Years);
    }

    /// <summary>
    /// A life saved at a plot that the story no longer has, as after an update moved the lines of a dungeon, goes on at its
    /// year: it leaves the dungeon it stood in, which stays open to enter again, and takes the year's plot, rather than end.
    /// </summary>
    private void GoOnWithoutSavedPlot()
    {
        Log.Warning($"The saved plot {_plotDefineID} is not in the story; the life goes on at the plot of year {ContentIndex}.");
        if (IsInFuBen())
            PassFunben(isPass: false);
        PlotError = false;
        CurPlotDefine = SelectYearlyPlot();
    }

    public PlotDefine? GetBeginPlot() => CurPlotDefine ?? (CurPlotDefine = SelectYearlyPlot());

    /// <summary>One step: runs the current plot's event or, when it has none, passes a year.</summary>
    public void GetNextPlot()
    {
        if (PlotError)
        {
            if (!IsOpenPlotDebug)
                StaticHelper.DeadAction(isLifeOver: false);
        }
        else if (CurPlotDefine is { IsHaveEvent: true } plot)
        {
            StaticHelper.DebugGreen($"{plot.ID}触发事件 事件类型：{plot.TypeEvent}");
            _plotEventDict.GetValueOrDefault(plot.TypeEvent)?.DoAction(plot);
        }
        else
        {
            ContentIndexAdd();
        }
    }

    /// <summary>Goes to a plot of the table in play.</summary>
    public PlotDefine? GetPlotDefineByID(int id)
    {
        PlotDefine? plot = CurPlotDefine = Plot?.GetOrDefault(id);
        if (plot is null)
            SetPlotFilterInfo("无法找到剧情", $"ID:{id}");
        return plot;
    }

    /// <summary>Passes a year: old age, or the income and the year's plot.</summary>
    public void ContentIndexAdd()
    {
        ContentIndex++;
        if (Character.PromotionCtrl.CurPeriodDefine?.Life < ContentIndex)
        {
            StaticHelper.DeadAction(isLifeOver: true);
            return;
        }

        Character.stone += Character.CalcSeasonAddMoney();
        CurPlotDefine = SelectYearlyPlot();
    }

    public void AddContentIndex(int add) => ContentIndex += add;

    public void AddListPlotAppear(int id)
    {
        if (!IsHavePlotAppear(id))
            listPlotAppear.Add(id);
    }

    public bool IsHavePlotAppear(int id) => listPlotAppear.Contains(id);

    /// <summary>Whether any of the plots was shown in this life.</summary>
    public bool IsHavePlotAppear(List<int> ids) => ids.Exists(IsHavePlotAppear);

    /// <summary>Whether all of the plots were shown in this life.</summary>
    public bool IsHavePlotsAppear(List<int> ids) => ids.TrueForAll(IsHavePlotAppear);

    public bool JudeAttr(List<cfg.Role.AddAttr>? requirements) => Character.AllAttrsCtrl.CheckValueByList(requirements);

    public void MakeData(GlobalStorageSaveData record)
    {
        record.ContentIndex = ContentIndex;
        record.ListPlotAppear = listPlotAppear;
        record.PlotCountFilterDict = _plotCountFilterDict;
        record.PlotDefineID = CurPlotDefine?.ID ?? 0;
        record.PlotDefineStr = CurPlotDefine?.Content.ElementAtOrDefault(1) ?? "";
        record.CurFubenType = (int)CurFuType;
        record.CurFubenID = CurFunbenID;
        record.ParaStr = ParaStr;
        record.HasPassFuBen = HasPassFubens;
        record.PlotType = (int)PlotType;
    }

    public void UseData(GlobalStorageSaveData record)
    {
        ContentIndex = record.ContentIndex;
        listPlotAppear = record.ListPlotAppear ?? [];
        _plotCountFilterDict = record.PlotCountFilterDict ?? [];
        _plotDefineID = record.PlotDefineID;
        _effectText.Clear().Append(record.PlotDefineStr).Replace("（", "").Replace("）", "");
        CurFuType = (cfg.FubenType)record.CurFubenType;
        CurFunbenID = record.CurFubenID;
        PlotType = record.PlotType == 0 ? PLOTTYPE.PlotType1 : (PLOTTYPE)record.PlotType;
        ParaStr = record.ParaStr ?? "";
        HasPassFubens = record.HasPassFuBen ?? [];
        // Whether a kind is all passed depends on this life's own rows.
        UpdateFubenDifficult();
        RecoverFuBenStatus();
    }
}
