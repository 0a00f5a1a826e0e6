/*
 * Wires the game together when the architecture is first reached: models, then systems, then the
 * save and ad utilities. Other code fetches these parts by type through GetModel, GetSystem and
 * GetUtility. The account must be known by then, since Init names the save folder after
 * StaticHelper.uid; GameStart therefore calls SetUserInfo before it touches anything here.
 */
namespace Quen;

/// <summary>The registry of the game's models, systems and utilities. They initialise in the order listed here.</summary>
public sealed class QuenArchitecture : Architecture<QuenArchitecture>
{
    /// <summary>Registers a component, on a scene object of its own, as a utility.</summary>
    public void RegisterMonoUtility<TUtility>() where TUtility : Component, IUtility, new() =>
        RegisterUtility(Node.Create(typeof(TUtility).Name).Add<TUtility>());

    protected override void Init()
    {
        RegisterModels();
        RegisterSystems();
        // Every record is written through the grants' units, so that what a grant changes lands whole or not at all.
        var saves = new GrantSaves(new UniversalSaveManager());
        // Has to precede the GetDirectory call below, whose path depends on the user folder.
        // GameStart probes the folder of the same uid at startup, so the folder it checked is the
        // one written to.
        saves.SetUserFolder(StaticHelper.uid);
        CloudGameSaveManager.RememberStoredRecords(saves.GetDirectory());
        // Registered under the interface, so GetUtility<IGameSave> hands out this wrapper and not
        // the UniversalSaveManager inside it. GameStorageSystem asks for it in OnInit, so it must
        // be registered before that runs.
        RegisterUtility<IGameSave>(saves);
        RegisterUtility(IAd.Current);
    }

    private void RegisterModels()
    {
        RegisterModel(new MallModel());
        RegisterModel(new PartnerModel());
        RegisterModel(new AchievementModel());
        RegisterModel(new GeneralSoulModel());
        RegisterModel(new ImmortalModel());
        RegisterModel(new VitalSpiritModel());
        RegisterModel(new TreasureModel());
        RegisterModel(new FetterModel());
        RegisterModel(new ZhenFaModel());
        RegisterModel(new FuLuModel());
        RegisterModel(new TalentTreeModel());
        RegisterModel(new ConsumableModel());
        RegisterModel(new LuckyModel());
        RegisterModel(new MysteryModel());
        RegisterModel(new UserModel());
        RegisterModel(new PushGiftModel());
        RegisterModel(new WelkinModel());
    }

    private void RegisterSystems()
    {
        RegisterSystem(new MallSystem());
        RegisterSystem(new AchieveSystem());
        RegisterSystem(new PartnerSystem());
        RegisterSystem(new GeneralSoulSystem());
        RegisterSystem(new FetterSystem());
        RegisterSystem(new ImmortalSystem());
        RegisterSystem(new BattleSystem());
        RegisterSystem(new TreasureSystem());
        RegisterSystem(new VitalSpiritSystem());
        RegisterSystem(new GameStorageSystem());
        RegisterSystem(new ItemBagSystem());
        RegisterSystem(new ZhenFaSystem());
        RegisterSystem(new FuLuSystem());
        RegisterSystem(new ConsumableSystem());
        RegisterSystem(new TalentTreeSystem());
        RegisterSystem(new LuckySystem());
        RegisterSystem(new MysterySystem());
        RegisterSystem(new UserSystem());
        RegisterSystem(new PushGiftSystem());
        RegisterSystem(new WelkinSystem());
        RegisterSystem(new RedDotSystem());
    }
}
