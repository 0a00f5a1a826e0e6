using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The rules of the welkin: a map of nodes in layers, activated one by one, each layer closed by a gate.</summary>
public sealed class WelkinSystem : ProgressSystem
{
    private const string Source = "Welkin";
    private const int NoCondition = -1;

    private readonly OrderedDictionary<int, IWelkin> _nodes = [];

    private WelkinModel Model => this.GetModel<WelkinModel>();

    /// <summary>Has everything that shows the nodes read them again. A node works out its status whenever it is asked.</summary>
    public void WelkinNodeInit() => TypeEventSystem.Global.Send(new WelkinNoedRefreshEvent());

    /// <summary>Whether the welkin is open to the player yet.</summary>
    public bool CheckWelkinCondition()
    {
        Func<int, bool>[] tests = [number => Milestones.HasPassedDifficulty(number - 1), Milestones.HasPassedMystery, Milestones.HasSpiritLevel];
        return Constants.WelkinCondition.Zip(tests, (value, isMet) => value == NoCondition || isMet(value)).All(met => met);
    }

    /// <summary>The index of the current layer, from 0; not found once every gate is passed.</summary>
    public (bool found, int index) GetCurTopIndex()
    {
        var gates = Tables.Welkin.DataList.Where(IsGate).OrderBy(row => row.BagLevel).ToList();
        var firstShut = gates.FindIndex(gate => Model.WelkinNodeLevelDict.GetValueOrDefault(gate.ID) != 1);
        return firstShut < 0 ? (false, gates.Count - 2) : (true, Math.Max(0, firstShut - 1));
    }

    /// <summary>The node to activate next; -1 when the welkin is complete.</summary>
    public int GetCurId()
    {
        var (found, index) = GetCurTopIndex();
        var layer = found ? GetCurNodeList(index + 1) : [];
        return (layer.Find(node => node.WelkinLevelStatus != WelkinLevelStatus.MaxLeve) ?? layer.FirstOrDefault())?.Cfg.ID ?? -1;
    }

    public List<IWelkin> GetCurNodeList(int layer) => [.. _nodes.Values.Where(node => node.Cfg.BagLevel == layer)];

    public IWelkin? GetWelkinNodeById(int id) => _nodes.GetValueOrDefault(id);

    /// <summary>Activates a node. The caller tests its status, and hears of it before the cost is spent.</summary>
    public void UpLevelById(int id)
    {
        if (GetWelkinNodeById(id) is not { Cfg: var row } node)
            return;
        if (!row.Expend.All(cost => ItemHelper.IsEnough(cost.Id, cost.Num)))
        {
            Toast("道具不足");
            return;
        }

        // The level and its cost are one grant, so that no kill keeps both: materials used up leave the bag with a save of
        // their own.
        Grants.Give(null, () =>
        {
            Model.WelkinNodeLevelDict[id]++;
            // A node still locked stays locked when raised, and then neither moves the map on nor plays the effect.
            var activated = node.WelkinLevelStatus == WelkinLevelStatus.MaxLeve;
            TypeEventSystem.Global.Send(
                new WelkinNoedRefreshEvent
                {
                    IsNeedCreate = activated && IsGate(row),
                    IsPlayEffect = activated && !IsGate(row),
                    NodeId = id,
                    Str = $"{(IsGate(row) ? "突破" : "修炼")}成功{(string.IsNullOrEmpty(row.AddAttrDesc) ? "" : "，" + row.AddAttrDesc)}",
                }
            );
            WelkinNodeInit();
            foreach (var cost in row.Expend)
                ItemHelper.UseItem(cost.Id, cost.Num, false);
            ItemHelper.SaveData();
            Model.SaveData();
        });
    }

    public Dictionary<AttrType, int> GetCurActivateAttrDict() =>
        BonusOf(_nodes.Values.Where(node => node.WelkinLevelStatus == WelkinLevelStatus.MaxLeve));

    /// <summary>Gives a new character the bonus of the activated attribute nodes.</summary>
    public void DoAllActivateNodeEffect() =>
        Character.AllAttrsCtrl.ReplaceSource(Source, BonusOf(_nodes.Values.Where(node => node is WelkinAddAttrNode { Level: not 0 })));

    protected override void OnInit()
    {
        BuildGraph();
        Model.Reloaded += () =>
        {
            BuildGraph();
            WelkinNodeInit();
        };
    }

    private static bool IsGate(cfg.welkin.WelkinCfg row) => row.WelkinStateType == cfg.welkin.WelkinStateType.StateBreakThroughType;

    private static Dictionary<AttrType, int> BonusOf(IEnumerable<IWelkin> nodes) => nodes.SelectMany(node => node.Cfg.AddAttrToRole).Totals();

    private void BuildGraph()
    {
        _nodes.Clear();
        foreach (var id in Model.WelkinNodeLevelDict.Keys)
            CreateWelkinNode(id, null);
    }

    // Depth first, a node before its successors; a node is linked only to the first one that reaches it.
    private void CreateWelkinNode(int id, IWelkin? previous)
    {
        if (_nodes.ContainsKey(id) || Tables.Welkin.GetOrDefault(id) is not { } row)
            return;
        var node = row.NodeType == nameof(WelkinAddAttrNode) ? new WelkinAddAttrNode(row, Model, previous) : new WelkinNode(row, Model, previous);
        _nodes.Add(id, node);
        previous?.NextNodeList.Add(node);
        foreach (var next in row.NextIDList)
            CreateWelkinNode(next, node);
    }
}
