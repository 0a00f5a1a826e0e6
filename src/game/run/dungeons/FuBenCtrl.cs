/*
 * Judges whether a dungeon of one kind can be entered and tells observers when the answer changes.
 * UpdateFubenStatus derives the status from the current plot and the open rows, and
 * UpdateIsPassAllFubenStatus closes the kind once no row is left. Passed rows are read from
 * PlotManager, the other conditions from the current character.
 */
namespace Quen;

/// <summary>The rows and the status of one kind of dungeon. It is asked every frame, so it allocates nothing.</summary>
public class FuBenCtrl(cfg.FubenType kind = cfg.FubenType.NU, List<cfg.FubenDefine>? rows = null)
{
    private List<cfg.FubenDefine>? _dataList = rows;
    private Action<FuBenStatus>? _statusChangeAction;
    private FuBenStatus _status;

    public cfg.FubenType Kind { get; private set; } = kind;
    public bool IsPassAllFuben { get; private set; }

    /// <summary><see cref="FuBenStatus.PASSALL"/> stays until the next life.</summary>
    public FuBenStatus Status
    {
        get => _status;
        set
        {
            // Setting the same value again is silent, so frequent updates call the observers only
            // on a real change.
            if (value == _status || _status == FuBenStatus.PASSALL)
                return;
            _status = value;
            _statusChangeAction?.Invoke(value);
        }
    }

    /// <summary>
    /// Writes the field directly, which gets past the PASSALL lock and calls no observer.
    /// </summary>
    public void Init(cfg.FubenType type, List<cfg.FubenDefine>? dataList) => (Kind, _dataList, _status) = (type, dataList, FuBenStatus.UNKNOW);

    /// <summary>
    /// The status stays as it was until the next update.
    /// </summary>
    public void SetDataList(List<cfg.FubenDefine>? dataList) => _dataList = dataList;

    public void RegisterStateChange(Action<FuBenStatus> callback) => _statusChangeAction += callback;

    public void UnRegisterStateChange(Action<FuBenStatus> callback) => _statusChangeAction -= callback;

    /// <summary>The id of the first open row, or -1.</summary>
    public int CheckIsCanEnterFuben() => _dataList?.Find(IsOpen)?.ID ?? -1;

    /// <summary>The first row not yet passed, which need not be the one that opens.</summary>
    public cfg.FubenDefine? GetNextChallengeFuben() => _dataList?.Find(static row => !IsPassed(row.ID));

    public virtual void UpdateFubenStatus(PlotDefine? plot)
    {
        // ING is left alone here, so whoever sets it must also end it. A plot with an event locks
        // the dungeon even when a row is open.
        if (Status is not (FuBenStatus.ING or FuBenStatus.PASSALL))
            Status = plot is not { IsHaveEvent: true } && CheckIsCanEnterFuben() > 0 ? FuBenStatus.CANENTER : FuBenStatus.LOCK;
    }

    public void UpdateIsPassAllFubenStatus()
    {
        // A missing list also gives true, but only a real list, even an empty one, moves the
        // status to PASSALL.
        IsPassAllFuben = GetNextChallengeFuben() is null;
        if (IsPassAllFuben && _dataList is not null)
            Status = FuBenStatus.PASSALL;
    }

    /// <summary>
    /// Drops the observers as well, so they have to register again for the next life.
    /// </summary>
    public virtual void Reset() => (_statusChangeAction, _status) = (null, FuBenStatus.UNKNOW);

    private static bool IsPassed(int id) => PlotManager.Instance.HasPassFubens.Contains(id);

    private static bool IsOpen(cfg.FubenDefine row)
    {
        GlobalUserData character = UserDataManager.Character;
        PromotionCtrl realm = character.PromotionCtrl;
        // Zero in Promotion or Request means no such condition. A Request of 12 opens the row only
        // after dungeon 12 is passed. If either period is unknown, the level comparison is false
        // and the row stays closed.
        return !IsPassed(row.ID)
            && (row.Promotion == 0 || realm.CurPeriodDefine?.Lvl >= realm.GetPeriodDefine(row.Promotion)?.Lvl)
            && character.AllAttrsCtrl.CheckValueByList(row.ReqAttrs)
            && character.LifeCurr >= row.ReqAge
            && (row.Request == 0 || IsPassed(row.Request));
    }
}
