/*
 * Tests the node table as a whole for empty trees and for repeated cells, names and special
 * behaviours, then each node for its own values, its links and an upgrade row for each level.
 */
namespace Quen.Lint;

/// <summary>The nodes of the four trees: their cells, names, links and behaviour.</summary>
internal sealed class TalentTreeCheck : Check
{
    /// <summary>
    /// TalentCheck and TalentLevelCheck also find the bond node by this text, so it must stay equal
    /// to the Logic in the table.
    /// </summary>
    public const string BondTalent = "TalentEventGFGiveTalent";
    public const string Discount = "TanlentAttrDYDiscount";

    /// <summary>
    /// A new Logic must be added here, and also in TalentLevelCheck.Effect if it limits attributes
    /// or needs numbers.
    /// </summary>
    private static readonly string[] Logics =
    [
        "TanlentAttrGF", "TanlentAttrZF", "TanlentAttrFL", "TanlentAttrDY", Discount, "TanlentAttrRole",
        "TalentEventAddAttr", "TalentEventRemoveGF", "TalentEventRemoveZF", "TalentEventUseFL", BondTalent,
    ];

    protected override void Inspect()
    {
        List<cfg.TalentTreeCfg> nodes = Tables.TalentTree.DataList;
        foreach (cfg.TalentTreeType tree in Enum.GetValues<cfg.TalentTreeType>())
            Require(Tables.TalentTree, nodes.Exists(node => node.Type == tree), $"{tree} has no node");
        // Two trees may both use cell 5, but one tree may not use it twice.
        Unique(nodes, node => (node.Type, node.Pos), "cell");
        Unique(nodes, node => (node.Type, node.Name), "Name");
        Unique(nodes.Where(node => node.Logic is Discount or BondTalent), node => node.Logic, "Logic");
        foreach (cfg.TalentTreeCfg node in nodes)
        {
            Positive(node, node.Pos);
            // Level 100 of node 12 would have the row id 1300, which falls among the ids of node
            // 13.
            Within(node, node.MaxLvl, 1, 99);
            Require(node, node.Name is not ("" or "物品") && !node.Name.Contains('/'), "Name is a step of a red-dot path: not empty, not 物品, no slash");
            Require(node, Logics.Contains(node.Logic), $"Logic must be one of {string.Join(", ", Logics)}");
            Exist(node, Tables.TalentTree, node.LinkInfo.Select(link => link.Id));
            node.LinkInfo.ForEach(link => Within(node, link.Dir, 1, 4));
            // Node 12 with MaxLvl 3 needs the rows 1201, 1202 and 1203.
            Exist(node, Tables.TalentTreeUpgrade, Span(1, node.MaxLvl).Select(level => node.ID * 100 + level));
        }
    }
}
