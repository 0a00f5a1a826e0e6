/*
 * Opens the talent tree and single talent nodes at several stages of progress. The actions start
 * the game, wait for the home view, write levels and items into the models through RaiseTalents,
 * and only then open the views. A level function chooses the progress for each table row, and
 * RaiseTalents caps its answer at the row's maximum.
 */
using Tolva.UI;

namespace Quen.Dev;

// The talent trees for a new player, for one half way up a tree with materials to spend, and for one who has raised everything.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> TalentScreens() =>
    [
        new(nameof(TalentTreeView), () => OpenOverHome<TalentTreeView>(() => new TalentTreeViewParam { type = 1 }).Forget()),
        new($"{nameof(TalentTreeView)}.Growing", () => ShowTalentMaterials(withMaterials: true).Forget()),
        new($"{nameof(TalentTreeView)}.NoMaterials", () => ShowTalentMaterials(withMaterials: false).Forget()),
        // A toast while the materials are open stands clear of their title and their close button.
        new($"{nameof(TalentTreeView)}.Toast", () => ShowTalentMaterials(withMaterials: true, toast: "使用道具成功").Forget()),
        new($"{nameof(TalentTreeView)}.Maxed", () => OpenOverHome<TalentTreeView>(() => RaiseTalents(_ => int.MaxValue, type: 4)).Forget()),
        new(nameof(TalentNodeView), () => ShowTalentNode(101, _ => 0).Forget()),
        new($"{nameof(TalentNodeView)}.Locked", () => ShowTalentNode(102, _ => 0).Forget()),
        new($"{nameof(TalentNodeView)}.Growing", () => ShowTalentNode(303, GrowingLevel).Forget()),
        new($"{nameof(TalentNodeView)}.Maxed", () => ShowTalentNode(108, _ => int.MaxValue).Forget()),
    ];

    private static TalentTreeSystem TalentTrees => QuenArchitecture.Interface.GetSystem<TalentTreeSystem>();

    /// <summary>The first nodes of a tree well up, the next just unlocked, the last still locked.</summary>
    private static int GrowingLevel(cfg.TalentTreeCfg row) => (row.ID % 100) switch
    {
        1 => row.MaxLvl,
        <= 4 => 3 + row.ID % 3,
        6 => 2,
        _ => 0,
    };

    private static TalentTreeViewParam RaiseTalents(Func<cfg.TalentTreeCfg, int> level, int type)
    {
        var model = QuenArchitecture.Interface.GetModel<TalentTreeModel>();
        // Rows of every tree are set, not just those of the type to be shown. The cap lets a
        // caller pass int.MaxValue to mean fully raised.
        foreach (cfg.TalentTreeCfg row in CfgHelper.GetTables().TalentTree.DataList)
            model.SetLevel(row.ID, Math.Min(row.MaxLvl, level(row)));
        foreach (cfg.item.ItemCfg exp in CfgItems().Where(item => item.Flag.StartsWith("tree", StringComparison.Ordinal)))
            ItemHelper.AddItem(exp.ID, 2460, false);
        return new TalentTreeViewParam { type = type };
    }

    private static async Task ShowTalentMaterials(bool withMaterials, string? toast = null)
    {
        QuenGame.Launch();
        // The home view marks the end of the launch; models are written after it, the same order
        // that OpenOverHome keeps.
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        // GrowingLevel works on the whole ID: 301 is at its maximum, 302 gives 3 + 2 = 5, 303
        // gives 3, 304 gives 4, 306 gives 2 and 305 gives 0, each before the cap.
        TalentTreeViewParam param = RaiseTalents(GrowingLevel, type: 3);
        // The filter runs before the numbering, so amounts follow the chosen items: 3, 8, 13, 18,
        // then 3 + 20 % 17 = 6. Without materials the sequence is empty and nothing is added here.
        foreach (var (index, item) in CfgItems().Where(item => withMaterials && item.Type == 3 && item.BagType == 1).Index())
            ItemHelper.AddItem(item.ID, 3 + index * 5 % 17, false);
        TalentTreeView? view = await UIManager.Instance.OpenView<TalentTreeView>(param);
        // The goods click must wait until the opened view has a current tree.
        await Wait.Until(() => view?.CurrentTree is not null);
        view?.OnGoodsClick();
        if (toast is null)
            return;
        await Wait.Seconds(0.5f);
        UIManager.Instance.ShowToast(toast);
    }

    private static async Task ShowTalentNode(int id, Func<cfg.TalentTreeCfg, int> level)
    {
        QuenGame.Launch();
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        // Only the asked node's level decides: at 0 no model is touched, otherwise all trees are
        // raised. The hundreds of the ID give the tree type, so 303 opens type 3.
        TalentTreeViewParam param = level(CfgHelper.GetTables().TalentTree.Get(id)) == 0 ? new TalentTreeViewParam { type = id / 100 } : RaiseTalents(level, id / 100);
        await UIManager.Instance.OpenView<TalentTreeView>(param);
        // The node is looked up after the levels are written and the tree is open, and its ID must
        // exist in the tree system.
        await UIManager.Instance.OpenView<TalentNodeView>(new TalentNodeViewParam { talentNode = TalentTrees.GetTalentNode(id)! });
    }
}
