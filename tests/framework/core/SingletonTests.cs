using Tolva.Singleton;

namespace Quen.Framework.Tests.Core;

public class SingletonTests : GameTest
{
    [Fact]
    public void AMadeManagerOutlivesItsSceneAndAnAdoptedOneDoesNot()
    {
        Manager placed = Node.Create("Placed").Add<Manager>();
        Assert.Same(placed, Manager.Instance.SeenInInit);
        Stage.Unload(Stage.ActiveScene);

        Manager made = Manager.Instance;
        Stage.Unload(Stage.ActiveScene);
        Assert.NotSame(placed, made);
        Assert.Same(made, Manager.Instance);
        Assert.Equal("Manager", made.Name);

        GameLoop.Stop();
        SingletonCreator.IsUnitTestMode = true;
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void APathReusesTheNodesThatExist()
    {
        Node top = Node.Create("Services");
        Assert.Same(Nested.Instance, top.Require<Nested>("Audio/Music"));
    }

    [Fact]
    public void TheFirstPersistentAndTheNewestReplaceableWin()
    {
        var (first, oldest) = (First.Instance, Newest.Instance);
        Game.Step();
        var (second, newest) = (Node.Create("Copy").Add<First>(), Node.Create("Copy").Add<Newest>());
        Game.Step();
        Assert.True(second.IsDestroyed && oldest.IsDestroyed);
        Assert.Equal((first, newest), (First.Instance, Newest.Instance));
    }

    [Fact]
    public void APlainSingletonNeedsAHiddenConstructor()
    {
        Assert.Same(Hidden.Instance, Hidden.Instance);
        Assert.EndsWith("Open中不存在私有的无参构造函数", Assert.Throws<InvalidOperationException>(() => Open.Instance).Message);
    }

    private sealed class Manager : MonoSingleton<Manager>
    {
        public Manager? SeenInInit { get; private set; }

        public override void OnSingletonInit() => SeenInInit = Instance;
    }

    [MonoSingletonPath("Services/Audio/Music")]
    private sealed class Nested : MonoSingleton<Nested>;

    private sealed class First : PersistentMonoSingleton<First>;

    private sealed class Newest : ReplaceableMonoSingleton<Newest>;

    private sealed class Open : Singleton<Open>;

    private sealed class Hidden : Singleton<Hidden>
    {
        private Hidden() { }
    }
}
