/*
 * Carries one battle record into a view; the record may be null.
 */
namespace Quen;

public sealed class BattleStepViewParam : UIViewParam
{
    public BattleData? data;
}
