namespace Quen;

/// <summary>Runs its screen's steps in order, once or in a loop.</summary>
public class NormalGameRunState : GameRunState
{
    protected Expression? curExpression;
    private bool _waited, _passAtCheck;

    /// <summary>Passes while the bound screen is shown: its root is active and its canvas is on.</summary>
    public override bool Check()
    {
        if (Stage.Find(_cfg.BindUIName) is not { } root || root.Get<Canvas>() is not { Enabled: true })
            return false;
        _trans = root;
        return true;
    }

    public override void Enter() => (_isOver, _runExpressionIndex, _waited, _passAtCheck) = (false, 0, false, false);

    public override void OnCheck()
    {
        if (!_passAtCheck)
            return;
        _passAtCheck = false;
        TakeStep();
    }

    public override void Leave()
    {
        _trans = null;
        _passAtCheck = false;
        curExpression?.Interrupt();
        curExpression = null;
    }

    public override void Run()
    {
        if (GetExpressionIDs() is not { } ids)
        {
            _isOver = true;
            return;
        }

        bool ended = false;
        if (curExpression != null)
        {
            ended = !curExpression.IsRunNext;
            curExpression.Dispose();
            curExpression = null;
        }

        if (ended || _runExpressionIndex >= ids.Count)
        {
            if (!_cfg.IsLoop)
            {
                _isOver = true;
                return;
            }

            _runExpressionIndex = 0;
            // A pass that never waited would otherwise start the next one inside itself, without end.
            if (!_waited)
            {
                _passAtCheck = true;
                return;
            }

            _waited = false;
        }

        TakeStep();
    }

    protected virtual List<int>? GetExpressionIDs() => _cfg.ExpressionIDs;

    private void TakeStep()
    {
        List<int> ids = GetExpressionIDs() ?? [];
        if (_runExpressionIndex >= ids.Count)
        {
            Run();
            return;
        }

        // A step id without a row, or a row that names no step kind, is passed over.
        if (ExpressionManager.Instance.GetExpressionByCfgID(ids[_runExpressionIndex]) is not { } step)
        {
            _runExpressionIndex++;
            Run();
            return;
        }

        curExpression = step;
        step.Init(_trans);
        bool inCall = true;
        step.InterPret(() =>
        {
            _waited |= !inCall;
            _runExpressionIndex++;
            Run();
        });
        inCall = false;
    }
}
