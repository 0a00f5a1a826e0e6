namespace Quen;

/// <summary>What the driver does while one screen is open.</summary>
public class GameRunState
{
    protected cfg.Auto.GameRunStateDefine _cfg = null!;
    protected int _runExpressionIndex;
    protected Node? _trans;
    protected bool _isOver;

    public cfg.Auto.GameRunStateDefine Cfg => _cfg;
    public bool IsOver => _isOver;

    public virtual void Init(cfg.Auto.GameRunStateDefine row) => _cfg = row;

    public virtual bool Check() => false;

    public virtual void Enter() { }

    public virtual void Leave() { }

    public virtual void Run() { }

    public virtual void Stop() { }

    public virtual void Resume() { }

    /// <summary>The driver's one-second check, while this state is the running one.</summary>
    public virtual void OnCheck() { }
}
