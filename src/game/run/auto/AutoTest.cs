namespace Quen;

/// <summary>
/// Plays the game by itself for a developer: every second it finds the highest configured screen that is open and runs that
/// screen's script. Nothing in the game starts it.
/// </summary>
public sealed class AutoTest
{
    private readonly List<GameRunState> _gameRunStates = [];
    private GameRunState? _curGameRunState;
    private bool _isInit;
    private Timer? _timer;

    public void Run()
    {
        Init();
        _timer?.Cancel();
        _timer = Timers.Every(1, Check, realTime: false);
    }

    public void Stop() => _curGameRunState?.Stop();

    public void Resume() => _curGameRunState?.Resume();

    private void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        List<cfg.Auto.GameRunStateDefine> rows = CfgHelper.GetTables().GameRunState.DataList;
        // Stable, so that rows of one priority keep their order.
        cfg.Auto.GameRunStateDefine[] ranked = [.. rows.OrderByDescending(row => row.Priority)];
        rows.Clear();
        rows.AddRange(ranked);
        foreach (cfg.Auto.GameRunStateDefine row in rows)
        {
            if (GameRunStateManager.Instance.GetGameRunStateOrAdd(row.ID, row.TypeName) is not { } state)
                continue;
            state.Init(row);
            _gameRunStates.Add(state);
        }
    }

    private void Check()
    {
        _curGameRunState?.OnCheck();
        foreach (GameRunState state in _gameRunStates)
        {
            if (!state.Check())
                continue;
            if (_curGameRunState == null)
            {
                Execute(state);
                return;
            }

            if (state != _curGameRunState && (_curGameRunState.Cfg.Priority < state.Cfg.Priority || _curGameRunState.IsOver))
            {
                _curGameRunState.Leave();
                Execute(state);
                return;
            }
        }
    }

    private void Execute(GameRunState state)
    {
        _curGameRunState = state;
        state.Enter();
        StaticHelper.DebugGreen("Auto Test Enter: " + state.Cfg.BindUIName, StaticHelper.enumLogType.Log);
        state.Run();
    }
}
