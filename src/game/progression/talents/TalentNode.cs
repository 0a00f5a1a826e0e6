namespace Quen;

/// <summary>A link mark on a node's cell: its 1-based direction, and whether the linked node has reached the link's level.</summary>
public sealed record TalentNodeLink(int dir, bool isActive);

/// <summary>A node of a talent tree. Subclasses say what it does while it is active.</summary>
public abstract class TalentNode(cfg.TalentTreeCfg row) : IController
{
    private const int RowsPerNode = 100;

    /// <summary>The node's own row, the same at every level.</summary>
    public cfg.TalentTreeCfg NodeCfg => row;

    public int Lvl => Model.GetLevel(row.ID);

    /// <summary>The row of the current level; that of level 1 while the node is locked.</summary>
    public cfg.TalentTreeUpgradeCfg Cfg => LevelRow(Math.Clamp(Lvl, 1, row.MaxLvl))!;

    public cfg.TalentTreeUpgradeCfg? NextLvlCfg => IsMaxLvl() ? null : LevelRow(Lvl + 1);

    public List<TalentNodeLink> Links => [.. row.LinkInfo.Select(link => new TalentNodeLink(link.Dir, HasReached(link.Id, link.Lvl)))];

    protected static GlobalUserData Character => UserDataManager.Instance.globalUserData;

    protected string Source => $"TT_{row.ID}";

    private TalentTreeModel Model => this.GetModel<TalentTreeModel>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public bool IsActive() => Lvl > 0;

    public bool IsMaxLvl() => Lvl >= row.MaxLvl;

    public bool IsFitPreCondition() => Cfg.PreCondition.All(condition => HasReached(condition.Id, condition.Lvl));

    /// <summary>Raises the node by one level and pays for it; false, with nothing spent, when it cannot rise.</summary>
    public bool Upgrade()
    {
        if (NextLvlCfg?.UpgradeCost is not { } cost || !IsFitPreCondition() || !ItemHelper.IsEnough(cost.Id, cost.Num))
            return false;
        // The level and its cost are one grant, so that no kill keeps both.
        Grants.Give(null, () =>
        {
            Model.SetLevel(row.ID, Lvl + 1);
            Model.SaveData();
            this.GetSystem<TalentTreeSystem>().TalentUpdate.Trigger();
            RefreshEffect();
            ItemHelper.UseItem(cost.Id, cost.Num, true);
        });
        return true;
    }

    internal bool HasAllLevelRows() => row.MaxLvl >= 1 && Enumerable.Range(1, row.MaxLvl).All(level => LevelRow(level) is not null);

    /// <summary>What each level up to the current one cost.</summary>
    internal IEnumerable<cfg.item.Simple> CostsPaid() => Enumerable.Range(1, Lvl).Select(level => LevelRow(level)?.UpgradeCost).OfType<cfg.item.Simple>();

    /// <summary>Subscribes to the game events that the node acts on; called once.</summary>
    internal abstract void Listen();

    /// <summary>Brings a lasting effect into line with the current level.</summary>
    internal virtual void RefreshEffect() { }

    protected void WhileActive<TEvent>(Action<TEvent> handler) =>
        TypeEventSystem.Global.Register<TEvent>(e =>
        {
            if (IsActive())
                handler(e);
        });

    protected void Announce(string effect) => UIManager.Instance.ShowToast($"天赋:{row.Name}发动,{effect}");

    private cfg.TalentTreeUpgradeCfg? LevelRow(int level) => CfgHelper.GetTables().TalentTreeUpgrade.GetOrDefault(row.ID * RowsPerNode + level);

    private bool HasReached(int nodeId, int level) => this.GetSystem<TalentTreeSystem>().GetTalentNode(nodeId)?.Lvl >= level;
}
