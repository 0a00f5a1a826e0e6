namespace Quen;

/// <summary>Ends the script by chance: it goes on when a draw from 0 to 99 is at most the chance.</summary>
public sealed class RandomDoNextExpression : Expression
{
    private int _random;

    public override void ParseCfg(ExpressionInput input)
    {
        if (input.Cfg.IntPara is [int chance, ..])
            _random = chance;
    }

    public override void ExeInterPret() => GoOnAfter(Rng.Range(0, 100));

    public void GoOnAfter(int draw)
    {
        if (_random < draw)
            _isRunNext = false;
    }
}
