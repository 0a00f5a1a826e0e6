using Tolva.UI;

namespace Quen.Dev;

// Which screens the input reached, and a lean towards what it has tapped least.
internal sealed partial class Monkey
{
    /// <summary>Screens that nothing in the game opens, and the developers' console.</summary>
    private static readonly HashSet<Type> NoWayIn =
    [
        typeof(GMView), typeof(AgeFitterView), typeof(PolicyView), typeof(PrivacyShowView), typeof(FemaleLeadView),
        typeof(FemaleIngameView), typeof(PowerRewardView), typeof(PromotionResultView), typeof(TreasureBagView), typeof(PartnerListView),
        typeof(GamePushView), typeof(PayGenQRCodeView),
    ];

    /// <summary>Every screen that a player can come to from the home screen.</summary>
    public static IReadOnlyList<Type> Reachable { get; } =
    [
        .. typeof(VitalSpiritView).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIView)) && !type.IsAbstract && !NoWayIn.Contains(type))
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>Of <see cref="Reachable"/>, the screens that the shipped content gives a player no way to, with the reason.</summary>
    public static Dictionary<string, string> ClosedByContent()
    {
        cfg.Tables tables = CfgHelper.GetTables();
        Dictionary<string, string> closed = [];
        // A shop row opens its list of rewards only when it holds more than one.
        if (tables.CollectMall.DataList.Concat<cfg.Mall.ShopGoodsCfg>(tables.LingYuMall.DataList).All(row => row.GiftContent.Count < 2))
            closed[nameof(MallBuyTipsView)] = "no row of the points shop or the jade shop holds more than one reward";
        return closed;
    }

    private static readonly string[] MainButtons = ["Kit/button_main", "Kit/button_gold"];

    private readonly Dictionary<string, int> _tapsOn = [];

    public SortedSet<string> ScreensSeen { get; } = [];

    /// <summary>The screens that the pilot's lives opened before the random input began.</summary>
    public SortedSet<string> SeenByPilot { get; } = [];

    /// <summary>While true, the screens that open are the pilot's.</summary>
    public bool PilotPlays { get; set; }

    /// <summary>Notes the open screens in every frame of the game now running, so that one open for a moment counts too.</summary>
    public void WatchScreens() => Stage.KeepAcrossScenes(new Node(nameof(ScreenWatch)).Attach(new ScreenWatch(NoteScreens)));

    /// <summary>Counts a screen as seen while it is open, on top or under another.</summary>
    private void NoteScreens()
    {
        foreach (Type screen in Reachable)
        {
            if (UIManager.Instance.GetViews(screen) is [_, ..])
                (PilotPlays ? SeenByPilot : ScreensSeen).Add(screen.Name);
        }
    }

    /// <summary>What a player taps most on the top screen: its main button, or in a life a dungeon that opens or the newest year.</summary>
    private Node? MainAction(Node[] targets)
    {
        if (Pilot.TopView() is MainView { Controller: MainViewController life })
        {
            (ItemFubenComponent Dungeon, cfg.FubenType Kind)[] dungeons =
                [(life.GFFuben, cfg.FubenType.GF), (life.ZFFuben, cfg.FubenType.ZF), (life.FLFuben, cfg.FubenType.FL), (life.DJFuben, cfg.FubenType.DJ)];
            Node[] ways = [.. dungeons.Where(way => PlotManager.Instance.CheckIsCanEnterFuben(way.Kind) > 0).Select(way => way.Dungeon.BtnFuben.Node)
                .Where(targets.Contains)];
            if (ways.Length > 0)
                return ways[random.Next(ways.Length)];
            // The row of a round that has just slid in draws the eye now and then.
            Node[] rounds = [.. life.mainHurtInfoCtrl.itemHurtComponents.Select(row => row.btn.Node).Where(targets.Contains)];
            if (rounds.Length > 0 && random.Next(2) == 0)
                return rounds[random.Next(rounds.Length)];
            if (life.transContentPlot.Children.FirstOrDefault(row => row.Active)?.Get<ItemMainPlot>() is { } newest && targets.Contains(newest.buttonItem.Node))
                return newest.buttonItem.Node;
        }

        Node[] main = [.. targets.Where(target => target.Get<Image>()?.Sprite is { } sprite && MainButtons.Any(key => Content.Sprite(key) == sprite))];
        return main.Length > 0 ? main[random.Next(main.Length)] : null;
    }

    /// <summary>A target drawn with a weight that falls with the taps it has had, so that rare buttons lead further in.</summary>
    private Node Pick(Node[] targets)
    {
        double[] weights = [.. targets.Select(target => 1.0 / (1 + _tapsOn.GetValueOrDefault(target.Path)))];
        double roll = random.NextDouble() * weights.Sum();
        int index = 0;
        while (index < targets.Length - 1 && (roll -= weights[index]) > 0)
            index++;

        string path = targets[index].Path;
        _tapsOn[path] = _tapsOn.GetValueOrDefault(path) + 1;
        return targets[index];
    }
}
