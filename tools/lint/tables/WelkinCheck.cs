/*
 * Checks each row by itself with Node, then follows NextIDList from the first row and collects
 * what it meets, to prove that the layers come in order and that no row is left out.
 */
using cfg.welkin;

namespace Quen.Lint;

/// <summary>The welkin is one chain: the root, then seven layers that each end in a gate.</summary>
internal sealed class WelkinCheck : Check
{
    private const int RootId = 100100;
    private const int Layers = 7;

    protected override void Inspect()
    {
        List<WelkinCfg> rows = Tables.Welkin.DataList;
        rows.ForEach(Node);
        // Without a proper root there is nothing to follow. An empty table fails here too, so
        // rows[0] below exists.
        if (!Require(Tables.Welkin, rows is [{ ID: RootId, BagLevel: 0 } root, ..] && IsGate(root), $"the first row must be gate {RootId} of layer 0"))
            return;

        HashSet<WelkinCfg> chain = [];
        WelkinCfg last = rows[0];
        // Add returns false for a row already met, so a loop in the data ends the walk. A row with
        // no successor, several, or an unknown one ends it too.
        while (chain.Add(last) && last.NextIDList is [int id] && Tables.Welkin.GetOrDefault(id) is { } next)
        {
            // After the gate of layer 2 comes a common node of layer 3, so two gates in a row
            // fail.
            Require(next, IsGate(last) ? next.BagLevel == last.BagLevel + 1 && !IsGate(next) : next.BagLevel == last.BagLevel,
                "a layer is common nodes and then one gate, and layers count upwards");
            last = next;
        }

        // The fault falls on the row where the walk stopped; a loop fails because that row still
        // has a successor.
        Require(last, last is { BagLevel: Layers, NextIDList: [] } && IsGate(last), $"the chain must go on, one row at a time, to the gate of layer {Layers}");
        rows.ForEach(row => Require(row, chain.Contains(row), "this node is not on the chain"));
    }

    private static bool IsGate(WelkinCfg row) => row.WelkinStateType == WelkinStateType.StateBreakThroughType;

    private void Node(WelkinCfg row)
    {
        // A node of another NodeType must have no bonus at all.
        Require(row, row.NodeType == "WelkinAddAttrNode" ? row.WelkinType.Count == 1 : row.AddAttrToRole.Count == 0,
            "a node with a bonus has NodeType WelkinAddAttrNode and exactly one WelkinType");
        Require(row, row.Expend.Count > 0 || row.ID == RootId, "a node without Expend never shows its red dot");
        OnlyAttrs(row, row.AddAttrToRole, [AttrType.WuliI, AttrType.FaShuI, AttrType.FinI, AttrType.HDP, .. Percentages]);
        foreach (WelkinPlotType passed in row.WelkinType.OfType<WelkinPlotType>())
            Within(row, passed.Difficult, 0, 2);
    }
}
