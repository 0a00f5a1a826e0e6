/*
 * Checks the damage table against the HurtType enum and ties its elemental rows to Elements.
 */
namespace Quen.Lint;

/// <summary>Each kind of damage has its row, in order.</summary>
internal sealed class DamageCheck : Check
{
    protected override void Inspect()
    {
        Require(Tables.HurtInfo, Tables.HurtInfo.DataList.Select(row => row.Type).SequenceEqual(Enum.GetValues<cfg.HurtType>()),
            "the rows must be the nine kinds of damage, in order");
        foreach (cfg.HurtCfg row in Tables.HurtInfo.DataList)
        {
            Positive(row, row.Scale);
            // Kinds before Jin have no element and pass. From Jin on, the distance to Jin is the
            // index, so HurtType and Elements must keep the same order.
            Require(row, row.Type < cfg.HurtType.Jin || row.BindAttrKey == Elements[row.Type - cfg.HurtType.Jin], "BindAttrKey must be the row's own element");
        }
    }
}
