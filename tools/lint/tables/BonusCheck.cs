/*
 * Looks through the AddAttr fields of the rows outside the plot tables. It limits artifact and
 * talent tree bonuses to attributes that take effect there, and keeps those that are later
 * withdrawn from being negative. Last, it checks that the attribute lists in Constants can hold
 * the special bonuses.
 */
using cfg.Role;

namespace Quen.Lint;

/// <summary>Every bonus has an effect, and one that is withdrawn again undoes exactly.</summary>
internal sealed class BonusCheck : Check
{
    protected override void Inspect()
    {
        // The attributes that act on a system are read from the attribute table, so a new one
        // there is allowed here without a change.
        AttrType[] boosters = [.. Tables.Attr.DataList.Select(row => row.ActOnSystemsKey).Where(key => key != AttrType.NU).Distinct()];
        foreach (ConfigRecord row in AllRows.Where(row => row is not (PlotDefine or cfg.Plot.PlotEffectDefine)))
        {
            foreach ((string field, AddAttr bonus) in row.Holding<AddAttr>())
            {
                bool forArtifacts = field.Contains("ToFab");
                if (forArtifacts || row is cfg.TalentTreeUpgradeCfg { ItemID_Ref.Logic: "TanlentAttrGF" or "TanlentAttrZF" or "TanlentAttrFL" or "TanlentAttrDY" })
                    OnlyAttrs(row, [bonus], [.. boosters, AttrType.SuperAddP, AttrType.ItemDiscount]);
                // A bonus of -5 is accepted unless its field or its row's type is among these.
                bool isWithdrawn = forArtifacts || row is cfg.TalentDefine or cfg.FettersCfg || field == nameof(cfg.PeriodDefine.HideSetAttrs);
                Require(row, bonus.Value >= 0 || !isWithdrawn, $"{field} is withdrawn again, so it must not be negative");
                Require(row, bonus.Type != AttrType.NU, $"{field} names no attribute");
            }
        }

        foreach (List<AttrType> store in (List<AttrType>[])[Constants.GFAttrList, Constants.ZFAttrList, Constants.FLAttrList, Constants.DYAttrList])
            Require(Constants, store.Contains(AttrType.SuperAddP), "each of the four attribute lists must hold SuperAddP");
        Require(Constants, Constants.DYAttrList.Contains(AttrType.ItemDiscount), "DYAttrList must hold ItemDiscount");
    }
}
