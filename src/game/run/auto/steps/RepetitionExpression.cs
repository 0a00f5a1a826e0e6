namespace Quen;

/// <summary>Runs a body of steps a number of times. The tables give it neither, so as configured it does nothing.</summary>
public sealed class RepetitionExpression : Expression
{
    private int _loopCount;
    private readonly List<Expression> _loopBodySequence = [];

    public override void ExeInterPret()
    {
        for (; _loopCount > 0; _loopCount--)
            _loopBodySequence.ForEach(step => step.ExeInterPret());
    }
}
