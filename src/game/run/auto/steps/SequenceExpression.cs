namespace Quen;

/// <summary>Runs steps in order. The tables give it none, so as configured it does nothing.</summary>
public sealed class SequenceExpression : Expression
{
    private readonly List<Expression> _expressions = [];

    public override void ExeInterPret() => _expressions.ForEach(step => step.ExeInterPret());
}
