/*
 * Checks how the singleton bases find, create, initialise and replace their instance. The nested
 * classes at the end are the subjects, one or more for a base. The probe classes pass their set-up
 * to a shared Probe, which reads its own singleton again through Read; the static flags _failSetUp
 * and _inSetUp steer that. Reading Instance is what triggers creation, so the order of reads,
 * scene unloads and frame steps matters.
 */
using Tolva.Singleton;

namespace Quen.Framework.Tests.Core;

public class SingletonTests : GameTest
{
    [Fact]
    public void AMadeManagerOutlivesItsSceneAndAnAdoptedOneDoesNot()
    {
        // The manager is in the scene before Instance is first read, so it is adopted, not made,
        // and goes when its scene is unloaded.
        Manager placed = Node.Create("Placed").Add<Manager>();
        Assert.Same(placed, Manager.Instance.SeenInInit);
        Stage.Unload(Stage.ActiveScene);

        // The adopted manager went with its scene, so this read makes a new one. That one has to
        // survive the second unload.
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
        // The existing parent is moved away from the origin on purpose. A child created at local
        // zero would appear at (30, 40, 0), so the world position of zero below shows that the new
        // nodes do not inherit the offset.
        top.LocalPosition = new Vector3(30, 40, 0);
        Assert.Same(Nested.Instance, top.Require<Nested>("Audio/Music"));
        Assert.Equal(Vector3.Zero, Nested.Instance.Node.WorldPosition);
        // A null path gives no place in the tree, and the node gets a name built from the type.
        Assert.Equal("Singleton of Unplaced", Unplaced.Instance.Name);
    }

    [Theory]
    [InlineData(nameof(MonoSingleton<>))]
    [InlineData(nameof(MonoSingletonProperty<>))]
    [InlineData(nameof(Singleton<>))]
    [InlineData(nameof(SingletonProperty<>))]
    public void AnInstanceCanBeReadInItsSetUpAndIsKeptOnlyWhenThatSucceeds(string kind)
    {
        // The first set-up throws. Were the half-made instance kept, the next Read would return it
        // with SetUps still at 0.
        _failSetUp = true;
        Assert.Throws<InvalidDataException>(() => Read(kind));
        _failSetUp = false;

        Probe probe = Read(kind);
        Assert.Same(probe, probe.SeenInSetUp);
        Assert.Same(probe, Read(kind));
        // Three things could have run the set-up again: the retry, the read from inside the set-up
        // and the repeated Read. The count of 1 rules that out for the kept instance.
        Assert.Equal(1, probe.SetUps);
    }

    [Fact]
    public void TheFirstPersistentAndTheNewestReplaceableWin()
    {
        var (first, oldest) = (First.Instance, Newest.Instance);
        // Lets a frame pass, so that the copies arrive in a later frame than the originals.
        Game.Step();
        var (second, newest) = (Node.Create("Copy").Add<First>(), Node.Create("Copy").Add<Newest>());
        Game.Step();
        // The two bases settle a duplicate in opposite ways: the persistent one destroys the
        // newcomer, the replaceable one destroys the older instance.
        Assert.True(second.IsDestroyed && oldest.IsDestroyed);
        Assert.Equal((first, newest), (First.Instance, Newest.Instance));
    }

    [Fact]
    public void APlainSingletonNeedsAHiddenConstructor()
    {
        Assert.Same(Hidden.Instance, Hidden.Instance);
        // Open has the implicit public constructor and is refused. The message says that the type
        // has no private parameterless constructor.
        Assert.EndsWith("Open中不存在私有的无参构造函数", Assert.Throws<InvalidOperationException>(() => Open.Instance).Message);
    }

    private sealed class Manager : MonoSingleton<Manager>
    {
        public Manager? SeenInInit { get; private set; }

        /// <summary>
        /// Reads Instance while initialisation is still running, so the instance must already be
        /// registered by then.
        /// </summary>
        public override void OnSingletonInit() => SeenInInit = Instance;
    }

    [MonoSingletonPath("Services/Audio/Music")]
    private sealed class Nested : MonoSingleton<Nested>;

    [MonoSingletonPath(null!)]
    private sealed class Unplaced : MonoSingleton<Unplaced>;

    private sealed class First : PersistentMonoSingleton<First>;

    private sealed class Newest : ReplaceableMonoSingleton<Newest>;

    private sealed class Open : Singleton<Open>;

    private sealed class Hidden : Singleton<Hidden>
    {
        private Hidden() { }
    }

    /// <summary>
    /// Makes Probe.SetUp throw before it counts or reads anything.
    /// </summary>
    private static bool _failSetUp;
    /// <summary>
    /// True while a set-up reads its own singleton. A second instance created by that read would
    /// stop here instead of recursing without end.
    /// </summary>
    private static bool _inSetUp;

    /// <summary>
    /// Turns a kind into a read of the matching Instance, which creates the singleton if there is
    /// none. Kinds that are not named end in the SingletonProperty arm.
    /// </summary>
    private static Probe Read(string kind) => kind switch
    {
        nameof(MonoSingleton<>) => ManagerProbe.Instance.Probe,
        nameof(MonoSingletonProperty<>) => MonoSingletonProperty<ComponentProbe>.Instance.Probe,
        nameof(Singleton<>) => PlainProbe.Instance.Probe,
        _ => SingletonProperty<PropertyProbe>.Instance.Probe,
    };

    /// <summary>What a set-up saw; a set-up that reads the instance again does so only at the outer level.</summary>
    private sealed class Probe(string kind)
    {
        public int SetUps { get; private set; }
        public Probe? SeenInSetUp { get; private set; }

        public void SetUp()
        {
            if (_failSetUp)
                throw new InvalidDataException();
            // Counted before the re-entrance check, so a nested set-up on the same probe would
            // show up as 2.
            SetUps++;
            if (_inSetUp)
                return;
            _inSetUp = true;
            SeenInSetUp = Read(kind);
            _inSetUp = false;
        }
    }

    private sealed class ManagerProbe : MonoSingleton<ManagerProbe>
    {
        /// <summary>
        /// The kind must name the arm of Read that leads back to this class, or SetUp would compare
        /// itself with another singleton.
        /// </summary>
        public Probe Probe { get; } = new(nameof(MonoSingleton<>));
        public override void OnSingletonInit() => Probe.SetUp();
    }

    private sealed class ComponentProbe : Component, ISingleton
    {
        public Probe Probe { get; } = new(nameof(MonoSingletonProperty<>));
        public void OnSingletonInit() => Probe.SetUp();
    }

    private sealed class PlainProbe : Singleton<PlainProbe>
    {
        /// <summary>
        /// Private because the base refuses a type without a hidden constructor, as Open shows.
        /// </summary>
        private PlainProbe() { }
        public Probe Probe { get; } = new(nameof(Singleton<>));
        public override void OnSingletonInit() => Probe.SetUp();
    }

    private sealed class PropertyProbe : ISingleton
    {
        private PropertyProbe() { }
        public Probe Probe { get; } = new(nameof(SingletonProperty<>));
        public void OnSingletonInit() => Probe.SetUp();
    }
}
