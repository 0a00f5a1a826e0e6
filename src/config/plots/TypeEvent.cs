/*
 * Numbers the ways of choosing the next plot from 0 to 15, written out so that moving a member
 * changes no value.
 */
namespace cfg;

/// <summary>What decides the plot that comes next.</summary>
public enum TypeEvent
{
    TreasureDrawCard = 0,
    SelectByAttrSingle = 1,
    SelectAB = 2,
    Battle = 3,
    FromSelfAttrHigh = 4,
    Dead = 5,
    Union = 6,
    Succ = 7,
    JumpToYear = 8,
    Consumable = 9,
    MiniGame = 10,
    LeaveFuben = 11,
    PassFuben = 12,
    EnterMultiBattle = 13,
    MultiBattle = 14,
    LeaveMultiBattle = 15,
}
