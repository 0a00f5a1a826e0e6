/*
 * Gives each progression test its own headless game on the small tables, with shortcuts to
 * systems, models and the character. The test framework creates a new instance for each test case,
 * so the Game initializer starts a game through Launch and Dispose ends it. Systems, models and
 * the character are reached through global access points, so only the running game's state is
 * seen.
 */
using Tolva.Architecture;
using Tolva.UI;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Progression;

/// <summary>A game on <see cref="ProgressionTables"/> with a new character, without boot, story or home screen.</summary>
public abstract class ProgressionTest : IDisposable
{
    /// <summary>
    /// These numbers repeat IDs from ProgressionTables and have to change together with the rows
    /// there.
    /// </summary>
    protected const int SpiritExp = 10001, Points = 10002, TreeExp = 10003;
    protected const int Sword = 101, Bell = 102, SwordPiece = 111, BellPiece = 112;
    protected const int Technique = 201, Formation = 301, Talisman = 401, Elixir = 501, Gift = 601, GreatGift = 602, SpiritElixir = 701;
    protected const int StarTalent = 1, BondTalent = 2, Bond = 1, Partner = 1001;

    protected HeadlessGame Game { get; } = new(new GameSetup { Launch = Launch });

    /// <summary>
    /// Looked up at each use instead of being kept, so a test that restarts the game does not hold
    /// on to an earlier character.
    /// </summary>
    protected static GlobalUserData Character => UserDataManager.Instance.globalUserData;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected static T Rules<T>() where T : class, ISystem => QuenArchitecture.Interface.GetSystem<T>();

    protected static T Model<T>() where T : class, IModel => QuenArchitecture.Interface.GetModel<T>();

    protected static int Final(AttrType type) => Character.AllAttrsCtrl.GetFinalAttrValue(type);

    protected static int[] Finals() => [.. Enum.GetValues<AttrType>().Select(Final)];

    protected static int Held(int id) => Rules<ItemBagSystem>().GetItemBagNumById(id);

    protected static void Give(int id, int count) => ItemHelper.AddItem(id, count, true);

    protected static void AssertNoBonus()
    {
        Assert.All(Finals(), value => Assert.Equal(0, value));
        // Artifact boosts live in a store of their own, which the character's final values checked
        // above need not show.
        Assert.All(Model<GeneralSoulModel>().AttrsCtrl.AllAttrs.Values, boost => Assert.Equal(0, boost.Value));
    }

    /// <summary>Pays for one level of each talent node in turn.</summary>
    protected static void Learn(params int[] nodeIds)
    {
        // A node may be named twice: Learn(1, 1) reads the price anew on each turn, giving 10 and
        // then 20. List prerequisites first. Each turn gives exactly the price, and a node already
        // at its top level has no NextLvlCfg and throws here.
        foreach (var node in nodeIds.Select(Rules<TalentTreeSystem>().GetTalentNode))
        {
            Give(TreeExp, node!.NextLvlCfg!.UpgradeCost.Num);
            Assert.True(node.Upgrade());
        }
    }

    /// <summary>The resets that the end of a life and the start of the next one ask for.</summary>
    protected static void NextLife()
    {
        // Run-time stores and equipment are cleared, while learnt talents and other lasting
        // progress are left alone.
        Character.ResetValue();
        Model<GeneralSoulModel>().AttrsCtrl.Reset();
        Rules<ItemBagSystem>().initEachGame();
        Rules<TreasureSystem>().initEachGame();
        Rules<FetterSystem>().initEachGame();
        Rules<ZhenFaSystem>().initEachGame();
        Rules<FuLuSystem>().initEachGame();
        Rules<ConsumableSystem>().initEachGame();
    }

    private static void Launch()
    {
        // The tables go in first, so that the item and character setup below finds its rows.
        ProgressionTables.Create().Install();
        UILayouts.Register(typeof(ActiveAchieveView).Assembly);
        StaticHelper.uid = "1";
        ItemHelper.Init();
        Character.Init();
        Character.ResetValue();
        Rules<GameStorageSystem>().Register(UserDataManager.Instance);
        UserDataManager.Instance.LoadPersistData();
    }
}
