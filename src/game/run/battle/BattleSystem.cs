/*
 * Carries a battle from its start to its result. StartFighting and EnterMultiBattle go through
 * Begin, which plays the start effect before the first round; MultiBattle and LeaveMultiBattle
 * fight a later round directly. OnRoundBattle computes a round with Fight, stores it in
 * battleDatas and shows it, then EndRound either asks PlotManager for the next plot or opens the
 * result view. The _isInBattle flag blocks new rounds from TryEngage until a series goes on or
 * Reset runs, so after the result view BattleFinish has to be called before the next fight.
 */
namespace Quen;

/// <summary>Resolves the fights of the story: a single round, or a series of rounds whose damage adds up.</summary>
public sealed partial class BattleSystem : AbstractSystem, IStorageOperation
{
    public const int Fail = 0;
    public const int Win = 1;
    public const int Death = 2;

    private const float BigHitShare = 0.25f;
    private const float HurtShare = 0.3f;

    public readonly EasyEvent BattleStartEvent = new();
    public readonly EasyEvent BattleEndEvent = new();

    /// <summary>
    /// Both moments get a list here, so indexing by BattleEvent finds its key.
    /// </summary>
    private readonly Dictionary<BattleEvent, List<SeqCtrl>> _seqCtrls = new() { [BattleEvent.Start] = [], [BattleEvent.End] = [] };
    private bool _isInBattle;
    private int _debugCount = 1;

    /// <summary>The rounds fought so far; the totals derive from them.</summary>
    public List<BattleData> battleDatas { get; private set; } = [];

    public BattleRoleData roleData { get; private set; } = new();
    public PlotDefine? curPlotDefine { get; private set; }
    public bool isMulti { get; private set; }

    /// <summary>The next round ends the series.</summary>
    public bool isFinalAttack { get; private set; }

    public int result { get; private set; }
    public int plotIDNext { get; private set; }
    public int CurMaxHP { get; private set; }
    public int CurHP { get; set => field = Math.Max(0, value); }

    /// <summary>The shield.</summary>
    public float CurHD { get; set => field = Math.Max(0, value); }

    public bool IsDebug { get; set; } = true;

    public int curTotalWuliHurt => battleDatas.Sum(round => round.realWuliHurt);
    public int curTotalFashuHurt => battleDatas.Sum(round => round.realFashuHurt);
    public int curTotalTeshuHurt => battleDatas.Sum(round => round.realTeshuHurt);
    public int curTotalfinalHurt => battleDatas.Sum(round => round.realFinalHurt);

    private static AllAttrsCtrl Attrs => UserDataManager.Character.AllAttrsCtrl;

    public void StartFighting(PlotDefine plot) => Begin(plot, isSeries: false);

    public void EnterMultiBattle(PlotDefine plot) => Begin(plot, isSeries: true);

    public void MultiBattle(PlotDefine plot)
    {
        if (TryEngage(plot))
            OnRoundBattle(plot);
    }

    public void LeaveMultiBattle(PlotDefine plot)
    {
        if (!TryEngage(plot))
            return;
        isFinalAttack = true;
        OnRoundBattle(plot);
    }

    /// <summary>The player has confirmed the result: the story goes on.</summary>
    public void BattleFinish()
    {
        // Comes before the event and the callback, so that a plot they lead to can engage a new
        // fight at once. It leaves plotIDNext alone, which the callback still needs.
        Reset();
        BattleEndEvent.Trigger();
        PlotManager.Instance.CallBackBattle?.Invoke(plotIDNext);
    }

    public void Reset()
    {
        battleDatas.Clear();
        isMulti = _isInBattle = false;
    }

    /// <summary>Makes the character ready for a first round.</summary>
    public void InitBattleData()
    {
        battleDatas.Clear();
        isFinalAttack = false;
        ReadCharacter();
    }

    public bool IsNeedRestore() => isMulti && battleDatas.Count > 0;

    public bool IsBattleDead() => result == Death;

    public float GetCurHPPer() => CurMaxHP > 0 ? (float)CurHP / CurMaxHP : 0;

    public float GetCurHDPer() => FullShield > 0 ? CurHD / FullShield : 0;

    /// <summary>
    /// Both comparisons are strict: with a maximum of 100, 29 is "2hurt" and 30 is still "1walk".
    /// </summary>
    public string GetCurIdleAnim() => CurHP <= 0 ? "3dead" : CurHP < (int)(CurMaxHP * HurtShare) ? "2hurt" : "1walk";

    /// <summary>
    /// The win test comes first, so it prevails even if the threshold exceeds the hit points. With
    /// tzDefence 100 and CurMaxHP 300, a total of 100 wins, 101 to 300 fails and 301 is death.
    /// </summary>
    public int GetResult(BattleRoleData selfData, int finalHurt) => finalHurt <= selfData.tzDefence ? Win : finalHurt > CurMaxHP ? Death : Fail;

    /// <summary>
    /// ListEvent holds the next plot ids in the order win, fail, death. A missing entry or an
    /// unknown result gives 0.
    /// </summary>
    public static int GetNext(PlotDefine plot, int result) =>
        plot.ListEvent.ElementAtOrDefault(result switch { Win => 0, Fail => 1, Death => 2, _ => -1 });

    public void ResgiterSeqCtrlAction(BattleEvent moment, Type owner, Action? action)
    {
        // An owner has one SeqCtrl per moment; registering again appends to its actions.
        if (FindSeqCtrl(moment, owner) is not { } steps)
            _seqCtrls[moment].Add(steps = new SeqCtrl(owner));
        steps.actionList.Add(action);
    }

    public void SetSeqCtrlEnd(BattleEvent moment, Type owner) => FindSeqCtrl(moment, owner)?.isFinish = true;

    public void DebugInfo(string text)
    {
        if (IsDebug)
            Log.Debug(text);
    }

    public void MakeData(GlobalStorageSaveData record)
    {
        record.battleDatas = battleDatas;
        record.curTotalWuliHurt = curTotalWuliHurt;
        record.curTotalFashuHurt = curTotalFashuHurt;
        record.curTotalTeshuHurt = curTotalTeshuHurt;
        record.curTotalfinalHurt = curTotalfinalHurt;
        record.isFinalAttack = isFinalAttack;
        record.isMulti = isMulti;
    }

    public void UseData(GlobalStorageSaveData record)
    {
        isMulti = record.isMulti;
        // Only a series is restored. For a single fight the rounds and the character's values stay
        // as they are.
        if (!isMulti)
            return;
        battleDatas = record.battleDatas ?? [];
        isFinalAttack = record.isFinalAttack;
        // A round without a special attack keeps the element of the round before, so the latest
        // round is enough to restore it.
        if (battleDatas is [.., var latest])
            (teshuType, teshuRadio) = (latest.teshuType, latest.teshuRadio);
        // Has to follow the restored rounds, since the current hit points are the maximum less
        // their total.
        ReadCharacter();
    }

    protected override void OnInit() => Reset();

    private SeqCtrl? FindSeqCtrl(BattleEvent moment, Type owner) => _seqCtrls[moment].Find(steps => steps.owner == owner);

    private void ReadCharacter()
    {
        roleData = BattleRoleData.Of(Attrs);
        CurMaxHP = Attrs.GetFinalAttrValue(cfg.Role.AttrType.TZ) * CfgHelper.GetVertical().ParamBattleDead;
        CurHP = CurMaxHP - curTotalfinalHurt;
    }

    /// <summary>False while a round is under way or its result waits to be confirmed.</summary>
    private bool TryEngage(PlotDefine plot)
    {
        if (_isInBattle)
            return false;
        _isInBattle = true;
        curPlotDefine = plot;
        IRunScreen.Current?.SetMask(true);
        return true;
    }

    private void Begin(PlotDefine plot, bool isSeries)
    {
        if (!TryEngage(plot))
            return;
        battleDatas.Clear();
        isMulti = isSeries;
        isFinalAttack = !isSeries;
        BattleStartEvent.Trigger();
        DebugInfo("battle start wait main call back begin");
        IRunScreen.Current?.ShowBattleStartEffect(() =>
        {
            // Called from the effect's callback, so attribute changes made by BattleStartEvent
            // listeners count in the first round.
            InitBattleData();
            OnRoundBattle(plot);
        });
    }

    private void OnRoundBattle(PlotDefine plot)
    {
        // Only the first entry is fought, and the list must not be empty.
        cfg.Plot.Hurt attack = plot.Hurt[0];
        BattleData round = Fight(attack);
        // Added before the effect is shown, because EndRound judges the totals and they must
        // include this round.
        battleDatas.Add(round);
        CurHP -= round.realFinalHurt;

        DebugInfo($"battle round wait main call back begin {_debugCount}");
        // Measured against the maximum, not what is left: with 400, a loss of 100 is not a big hit
        // and 101 is.
        bool bigHit = (float)round.realFinalHurt / CurMaxHP > BigHitShare;
        IRunScreen.Current?.ShowBattleHurtEffect(bigHit, isMulti, GetHurtType(StrongestPart(attack), teshuType), round, () => EndRound(plot, round));
    }

    private void EndRound(PlotDefine plot, BattleData round)
    {
        IRunScreen.Current?.SetMask(false);
        // The sum of all rounds is judged, so a series can turn from a win to a fail or death as
        // damage adds up.
        result = GetResult(roleData, curTotalfinalHurt);
        plotIDNext = GetNext(plot, result);
        // Win and fail both let a series continue; only death or the final attack ends it. A
        // single fight stops because isMulti is false, as InitBattleData has already cleared
        // isFinalAttack.
        bool goesOn = isMulti && !isFinalAttack && result != Death;
        DebugInfo("battle round wait main call back begin end " + (isMulti
            ? $"(MultiCallBack) {_debugCount++}, {(goesOn ? "GetPlotDefineByID" : "show battleView")}"
            : $"(OneCallBack) {_debugCount++} "));
        if (goesOn)
        {
            // Released before the next plot is requested, or TryEngage would refuse the round that
            // plot may bring. The other branch keeps the flag set until the result is confirmed.
            _isInBattle = false;
            PlotManager.Instance.GetPlotDefineByID(plotIDNext);
        }
        else
        {
            ShowBattleView(round);
        }
    }

    /// <summary>
    /// The attack figures are summed over all rounds with negative values counted as 0, while the
    /// shield figures are those of the last round alone.
    /// </summary>
    private void ShowBattleView(BattleData lastRound) => UIManager.Instance.OpenView<BattleView>(new BattleViewParam
    {
        idNext = plotIDNext,
        result = result,
        isMulti = isMulti,
        wuliEnemyHurt = battleDatas.Sum(round => Math.Max(0, round.wuliEnemyHurt)),
        fashuEnemyHurt = battleDatas.Sum(round => Math.Max(0, round.fashuEnemyHurt)),
        teshuEnemyHurt = battleDatas.Sum(round => Math.Max(0, round.teshuEnemyHurt)),
        teshuType = teshuType,
        teshuRadio = teshuRadio,
        realWuliHurt = curTotalWuliHurt,
        realFashuHurt = curTotalFashuHurt,
        realTeshuHurt = curTotalTeshuHurt,
        realfinalHurt = curTotalfinalHurt,
        realwuliHDDerate = lastRound.realwuliHDDerate,
        realfashuHDDerate = lastRound.realfashuHDDerate,
    }).Forget();
}
