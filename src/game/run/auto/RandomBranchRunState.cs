namespace Quen;

/// <summary>Takes one of two scripts, drawn each time it is entered.</summary>
public sealed class RandomBranchRunState : NormalGameRunState
{
    private List<int>? _curSelectExpressionIDs;

    public override void Enter()
    {
        base.Enter();
        _curSelectExpressionIDs = Choose(Rng.Range(0, 100));
    }

    /// <summary>The first list above 50, the second otherwise.</summary>
    public List<int> Choose(int draw) => draw > 50 ? _cfg.ExpressionIDs : _cfg.SecondExpressionIDs;

    protected override List<int>? GetExpressionIDs() => _curSelectExpressionIDs;
}
