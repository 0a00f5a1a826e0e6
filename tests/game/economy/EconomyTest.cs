using Quen.Services;
using Tolva.Architecture;
using Tolva.Event;
using Tolva.RedDot.Runtime;
using Tolva.UI;
using Tolva.Utils;

namespace Quen.Tests.Economy;

/// <summary>The whole game on the shipped tables, started at a chosen local time in a chosen zone.</summary>
public abstract class EconomyTest : IDisposable
{
    private static readonly DateTime FirstDay = new(2027, 3, 10, 0, 0, 0, DateTimeKind.Utc);

    private int _zone;

    public static TheoryData<int> Zones => [8, -7];

    protected HeadlessGame Game { get; private set; } = null!;
    protected static cfg.Tables Tables => CfgHelper.GetTables();
    protected static cfg.VerticalDefine Rules => CfgHelper.GetVertical();
    protected static double Now => TimeUtil.CurrentUnixTime;
    protected static UserModel User => QuenArchitecture.Interface.GetModel<UserModel>();
    protected static MallModel Mall => QuenArchitecture.Interface.GetModel<MallModel>();
    protected static MysteryModel Mystery => QuenArchitecture.Interface.GetModel<MysteryModel>();
    protected static MallSystem Shop => Get<MallSystem>();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game?.Dispose();
    }

    protected static T Get<T>() where T : class, ISystem => QuenArchitecture.Interface.GetSystem<T>();
    protected static int Dot(string path) => RedDotMananger.Instance.GetTreeNode(path).Value;
    protected static bool IsOpen<T>() where T : UIView => UIManager.Instance.GetViews(typeof(T)) is { Count: > 0 };
    protected static void Hold(string flag, int count) => ItemHelper.AddItemByFlag(flag, count - Loot.Held(flag));

    /// <summary>The names of the files put in place or deleted while <paramref name="act"/> runs, and of the records a grant wrote, in order.</summary>
    protected static List<string> WritesDuring(Action act)
    {
        List<string> writes = [];
        void Note(string path) => writes.Add(Path.GetFileName(path));
        AtomicFile.Hook.Changed += Note;
        GrantSaves.Hook.Written += Note;
        try
        {
            act();
        }
        finally
        {
            AtomicFile.Hook.Changed -= Note;
            GrantSaves.Hook.Written -= Note;
        }

        return writes;
    }

    private static void LaunchSilently()
    {
        TestGame.Silence();
        QuenGame.Launch();
    }

    protected void Start(int zone = 8, double hour = 10)
    {
        _zone = zone;
        Game = new HeadlessGame(new GameSetup { UtcOffsetHours = zone, UtcNow = FirstDay.AddHours(hour - zone), Launch = LaunchSilently });
        WaitForHome();
    }

    /// <summary>Ends the game without its quit hooks, so that only what was saved in time is there afterwards.</summary>
    protected void Restart(TimeSpan away = default)
    {
        Game.Restart(away, crash: true);
        WaitForHome();
    }

    /// <summary>The Unix time of a local hour, some days after the day of the start.</summary>
    protected double LocalTime(int days, int hour) => (FirstDay.AddDays(days).AddHours(hour - _zone) - DateTime.UnixEpoch).TotalSeconds;

    protected void Settle() => Game.Run(0.5f);

    protected void Bind()
    {
        Game.Await(CloudService.BindUserAuthSource(StaticHelper.UserId, AuthSource.WeChat, "test"));
        StaticHelper.authSource = AuthSource.WeChat;
    }

    /// <summary>Starts a real-money purchase and answers the choice of channel.</summary>
    protected void Pay(Action purchase)
    {
        purchase();
        Game.RunUntil(IsOpen<PaySelectView>);
        ((PaySelectViewParam)UIManager.Instance.GetSingletonView<PaySelectView>()!.Param!).CallBack!();
        UIManager.Instance.CloseView<PaySelectView>();
        Settle();
    }

    /// <summary>Delivers a package as a privilege code does: without a list of rewards.</summary>
    protected void Deliver(string packageId)
    {
        TypeEventSystem.Global.Send(new GetRewardEvent { ProductId = packageId, PackageId = packageId });
        Settle();
    }

    /// <summary>The inventory grows by these amounts, and changes in nothing else.</summary>
    protected void AssertGives(List<cfg.item.Simple> expected, Action act)
    {
        Dictionary<int, int> before = Tables.Item.DataMap.Keys.ToDictionary(id => id, Loot.Held);
        act();
        Settle();
        UIManager.Instance.CloseView<GainsDialogView>();
        Settle();
        Assert.Equal(expected.ToHaul(), before.Where(item => Loot.Held(item.Key) != item.Value)
            .ToDictionary(item => item.Key, item => Loot.Held(item.Key) - item.Value));
    }

    private void WaitForHome()
    {
        Game.RunUntil(() => Stage.Scenes.All(scene => scene.Name != Loader.SceneName));
        Game.Step(2);
    }
}
