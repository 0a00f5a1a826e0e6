namespace Quen;

/// <summary>The rules of the four talent trees: techniques, formations, talismans and elixirs.</summary>
public sealed class TalentTreeSystem : ProgressSystem
{
    private const string DiscountLogic = "TanlentAttrDYDiscount";

    private readonly OrderedDictionary<int, TalentNode> _nodes = [];

    /// <summary>Triggered after every upgrade and every reset.</summary>
    public EasyEvent TalentUpdate { get; } = new();

    private TalentTreeModel Model => this.GetModel<TalentTreeModel>();

    public TalentNode? GetTalentNode(int id) => _nodes.GetValueOrDefault(id);

    public bool CheckTalentNodeIsActive(int id) => GetTalentNode(id)?.IsActive() ?? false;

    /// <summary>The current row of the elixir-discount node; null while it is locked.</summary>
    public cfg.TalentTreeUpgradeCfg? GetDanyaoDiscountTalentCfg() =>
        _nodes.Values.FirstOrDefault(node => node.NodeCfg.Logic == DiscountLogic && node.IsActive())?.Cfg;

    /// <summary>The nodes of one tree; null for a number that is no tree.</summary>
    public List<TalentNode>? GetTalentNodeListByType(int type) => Enum.IsDefined((cfg.TalentTreeType)type) ? NodesOf(type) : null;

    /// <summary>The cells of the tree's grid, null where a cell has no node.</summary>
    public List<TalentNode?> GetTalentNodeShowListByType(int type)
    {
        var nodes = NodesOf(type);
        if (nodes.Count == 0)
            return [];
        var cells = Tables.TalentTree.DataList.Where(row => (int)row.Type == type).Max(row => (int?)row.Pos) ?? 0;
        return [.. Enumerable.Range(1, cells).Select(pos => nodes.FindLast(node => node.NodeCfg.Pos == pos))];
    }

    /// <summary>Locks every node of the tree again and pays back all that its levels cost.</summary>
    public void Reset(int type)
    {
        var nodes = NodesOf(type);
        if (nodes.Count == 0)
            return;
        var refund = nodes.SelectMany(node => node.CostsPaid()).ToLookup(cost => cost.Id, cost => cost.Num);
        // The levels given back and the refund are one grant, so that no kill keeps both.
        Grants.Give(null, () =>
        {
            foreach (var node in nodes)
            {
                Model.SetLevel(node.NodeCfg.ID, 0);
                node.RefreshEffect();
            }
            foreach (var amounts in refund)
                ItemHelper.AddItem(amounts.Key, amounts.Sum(), false);
            ItemHelper.SaveData();
            Model.SaveData();
        });
        TalentUpdate.Trigger();
    }

    /// <summary>Exchanges the whole stock of each material for tree experience; the result is that of the last one.</summary>
    public bool OneKeyUseItem(IEnumerable<Item>? items)
    {
        var stocks = items?.Select(item => (item.ID, item.LeftNum)).ToList() ?? [];
        if (stocks.Count == 0)
        {
            Toast("无物品可使用");
            return false;
        }
        var exchanged = false;
        foreach (var (id, count) in stocks)
            exchanged = ItemHelper.ExChangeItem(id, count, false);
        ItemHelper.SaveData();
        return exchanged;
    }

    protected override void OnInit()
    {
        foreach (var node in Tables.TalentTree.DataList.Select(CreateNode).OfType<TalentNode>().Where(node => node.HasAllLevelRows()))
        {
            _nodes.Add(node.NodeCfg.ID, node);
            node.Listen();
        }
        RefreshEffects();
        Model.Reloaded += () =>
        {
            RefreshEffects();
            TalentUpdate.Trigger();
        };
    }

    private List<TalentNode> NodesOf(int type) => [.. _nodes.Values.Where(node => (int)node.NodeCfg.Type == type)];

    private void RefreshEffects()
    {
        foreach (var node in _nodes.Values)
            node.RefreshEffect();
    }

    private TalentNode? CreateNode(cfg.TalentTreeCfg row) =>
        row.Logic switch
        {
            "TanlentAttrGF" => new TanlentAttrNode(row, this.GetModel<TreasureModel>().AttrsCtrl),
            "TanlentAttrZF" => new TanlentAttrNode(row, this.GetModel<ZhenFaModel>().AttrsCtrl),
            "TanlentAttrFL" => new TanlentAttrNode(row, this.GetModel<FuLuModel>().AttrsCtrl),
            "TanlentAttrDY" or DiscountLogic => new TanlentAttrNode(row, this.GetModel<ConsumableModel>().AttrsCtrl),
            "TanlentAttrRole" => new TanlentAttrNode(row, Character.AllAttrsCtrl),
            nameof(TalentEventAddAttr) => new TalentEventAddAttr(row),
            nameof(TalentEventRemoveGF) => new TalentEventRemoveGF(row),
            nameof(TalentEventRemoveZF) => new TalentEventRemoveZF(row),
            nameof(TalentEventUseFL) => new TalentEventUseFL(row),
            nameof(TalentEventGFGiveTalent) => new TalentEventGFGiveTalent(row),
            _ => null,
        };
}
