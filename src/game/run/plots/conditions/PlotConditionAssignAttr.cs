/*
 * Compares Para with the assigned points position by position; an empty Para or a different length
 * fails.
 */
namespace Quen;

/// <summary>The starting points were assigned exactly so; -1 matches any number.</summary>
public sealed class PlotConditionAssignAttr() : PlotCondition("初始点数不满足")
{
    public override bool Check(PlotConditionInput input) =>
        input.cfg.Para is [_, ..] wanted && wanted.Count == Character.AsignAttrList.Count && Matches(wanted, Character.AsignAttrList);

    /// <summary>
    /// Wanted [3, -1] matches [3, 8] but not [4, 8]. Relies on Check having compared the lengths.
    /// </summary>
    private static bool Matches(List<int> wanted, List<int> assigned)
    {
        for (int i = 0; i < wanted.Count; i++)
        {
            if (wanted[i] != -1 && wanted[i] != assigned[i])
                return false;
        }

        return true;
    }
}
