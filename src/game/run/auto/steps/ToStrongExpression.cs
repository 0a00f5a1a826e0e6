/*
 * Adds 6000 to XW and 3000 to each type in Others, under the "origin" key.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>Makes the character strong enough to see the late game.</summary>
public sealed class ToStrongExpression : Expression
{
    /// <summary>
    /// In battle TZ sets both the hit points and the win threshold; WK and FK set defences.
    /// </summary>
    private static readonly AttrType[] Others = [AttrType.ZH, AttrType.QY, AttrType.JJ, AttrType.ML, AttrType.TZ, AttrType.WK, AttrType.FK];

    public override void ExeInterPret()
    {
        AllAttrsCtrl attributes = UserDataManager.Character.AllAttrsCtrl;
        attributes.AddValue(AttrType.XW, 6000, "origin");
        foreach (AttrType type in Others)
            attributes.AddValue(type, 3000, "origin");
    }
}
