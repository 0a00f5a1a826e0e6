/*
 * Turns a row id into a ready step: the row's TypeName picks the shared object, which is created
 * on first request, kept, and then parsed with that row.
 */
namespace Quen;

/// <summary>Hands out the driver's steps by row id, one shared object per kind.</summary>
public sealed class ExpressionManager
{
    private readonly Dictionary<string, Expression> _allExpressionDict = [];

    /// <summary>
    /// Keys must equal the TypeName text in the table. The values are factories, so a kind is built
    /// only when a row first asks for it.
    /// </summary>
    private readonly Dictionary<string, Func<Expression>> _allExpressionDictType = new()
    {
        [nameof(DelayExpression)] = () => new DelayExpression(),
        [nameof(ClickUIItemExpression)] = () => new ClickUIItemExpression(),
        [nameof(RepetitionExpression)] = () => new RepetitionExpression(),
        [nameof(SequenceExpression)] = () => new SequenceExpression(),
        [nameof(RandomClickUIItemExpression)] = () => new RandomClickUIItemExpression(),
        [nameof(RandomClickUIChildItemExpression)] = () => new RandomClickUIChildItemExpression(),
        [nameof(RandomClickUICompChildItemExpression)] = () => new RandomClickUICompChildItemExpression(),
        [nameof(RandomAchieveExpression)] = () => new RandomAchieveExpression(),
        [nameof(RandomDoNextExpression)] = () => new RandomDoNextExpression(),
        [nameof(ToStrongExpression)] = () => new ToStrongExpression(),
        [nameof(ClickUIPanelExpression)] = () => new ClickUIPanelExpression(),
        [nameof(CheckIsCanEnterDJFuben)] = () => new CheckIsCanEnterDJFuben(),
        [nameof(CheckIsCanEnterFLFuben)] = () => new CheckIsCanEnterFLFuben(),
        [nameof(CheckIsCanEnterGFFuben)] = () => new CheckIsCanEnterGFFuben(),
        [nameof(CheckIsCanEnterZFFuben)] = () => new CheckIsCanEnterZFFuben(),
    };

    public static ExpressionManager Instance { get; private set; } = new();

    public ExpressionInput ExpressionInput { get; } = new();

    /// <summary>
    /// A second request for the same kind returns the same object parsed with the newer row, so a
    /// caller cannot hold two rows of one kind side by side.
    /// </summary>
    public Expression? GetExpressionByCfgID(int id)
    {
        if (CfgHelper.GetTables().Expression.GetOrDefault(id) is not { } row)
            return null;
        if (!_allExpressionDict.TryGetValue(row.TypeName, out Expression? step))
        {
            // An unknown kind gives null, as a missing row does, and leaves the shared input as it
            // was.
            if (!_allExpressionDictType.TryGetValue(row.TypeName, out var create))
                return null;
            _allExpressionDict[row.TypeName] = step = create();
        }

        // Set before parsing, because the row reaches the step only through this shared input.
        ExpressionInput.Cfg = row;
        step.ParseCfg(ExpressionInput);
        return step;
    }
}
