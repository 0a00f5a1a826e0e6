using ClueGames.Core;

namespace Quen;

/// <summary>Takes the game from the signed-in account to the home screen.</summary>
public sealed class GameStart : Component, IController
{
    private const int SettleMilliseconds = 500;

    private static bool IsSignedIn => StaticHelper.authSource != AuthSource.Visitor;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    /// <summary>Completes once the product list has loaded; after each failure the player is asked to try again.</summary>
    public static async Task UpdateProducts()
    {
        while (!await PaymentManager.UpdateProducts())
        {
            var retry = new TaskCompletionSource();
            var message = new CommonViewParam { content = "网络波动较大，请检查网络,请重试。", sureAction = () => retry.TrySetResult() };
            await UIManager.Instance.OpenView<CommonView>(message);
            await retry.Task;
        }
    }

    protected override void Start() => Guarded().Forget();

    /// <summary>The records are written behind the game; a save that failed there is told here, on the game's thread.</summary>
    protected override void Update() => UniversalSaveManager.TellFailures();

    /// <summary>A start that stops says why, rather than leaving the player before a full loading bar.</summary>
    private async Task Guarded()
    {
        try
        {
            await Run();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            SaveTrouble.Tell($"进入游戏时出错，游戏无法继续：\n{error.Message}", PluginBridgeService.ExitGame);
        }
    }

    private async Task Run()
    {
        // Before anything reaches the architecture, whose save folder is named after the account.
        StaticHelper.SetUserInfo(Loader.Info);
        var saves = new UniversalSaveManager();
        saves.SetUserFolder(StaticHelper.uid);
        if (!SaveTrouble.CheckFolder(saves.GetDirectory()))
            return;
        SaveTrouble.Watch();
        ClueGameManager.RegisterShowAd(SDKHelper.WatchRewardAd);
        await CfgHelper.Init();
        PaymentManager.Initialize(StaticHelper.uid, StaticHelper.authId);
        await UpdateProducts();
        await ReadFeatureSwitches();
        await LoadSaves();
        await Wait.Milliseconds(SettleMilliseconds);
        StartSystems();
        await UIManager.Instance.OpenView<VitalSpiritView>();
        // While the player is on the home screen, so that the start is not slowed and the first life's steps are not either.
        CodeWarmUp.Start(typeof(GameStart).Assembly, typeof(cfg.Tables).Assembly, typeof(UIManager).Assembly, typeof(Node).Assembly);
        PaymentManager.RecoverUnfinishTransaction(StaticHelper.UserId).Forget();
        RedeemCodes.Resume(StaticHelper.UserId).Forget();
        await Loader.Unload();
    }

    private static async Task ReadFeatureSwitches()
    {
        StaticHelper.BredeemCode = await CloudService.CanUnlockFunction(GameFunction.RedeemCode);
        StaticHelper.BFreeAD = await CloudService.CanSkipAd(StaticHelper.uid);
        StaticHelper.IsPay = await CloudService.CanPay();
        StaticHelper.BmonthCard = await CloudService.CanUnlockFunction(GameFunction.MonthCard);
    }

    private async Task LoadSaves()
    {
        ItemHelper.Init();
        UserDataManager.Character.Init();
        UserDataManager.Character.ResetValue();
        GameStorageSystemRegister();
        await PlotManager.Instance.MakeFullPlot();
        CloudGameSaveManager.Instance.LoadData();
        CloudGameSaveRegister();
        if (IsSignedIn)
        {
            await StaticHelper.checkNetCan();
            await CloudGameSaveManager.Instance.DownloadGameSave();
        }

        await Wait.Until(() => ItemHelper.s_itemSaveData.IsHasCloudSaveAndInitEnd);
    }

    private void StartSystems()
    {
        this.GetSystem<VitalSpiritSystem>().ChanageData();
        this.GetModel<UserModel>().CheckPowerIsFirst();
        this.GetModel<UserModel>().RegisterPower();
        UserDataManager.Instance.LoadPersistData();
        this.GetSystem<WelkinSystem>().WelkinNodeInit();
        this.GetSystem<PushGiftSystem>().FirstCheckPushGift();
        this.GetSystem<RedDotSystem>().Register();
    }

    private void GameStorageSystemRegister()
    {
        var storage = this.GetSystem<GameStorageSystem>();
        storage.Register(UserDataManager.Instance);
        storage.Register(PlotManager.Instance);
        storage.Register(this.GetSystem<BattleSystem>());
    }

    private void CloudGameSaveRegister()
    {
        // The ledger of grants comes first: a download that stops half-way may leave goods to come, but never goods that it
        // does not know were given.
        ICloudSave[] participants =
        [
            Grants.Cloud,
            UserDataManager.Instance,
            ItemHelper.s_itemSaveData,
            this.GetModel<GeneralSoulModel>(),
            this.GetModel<PartnerModel>(),
            this.GetModel<TalentTreeModel>(),
            this.GetModel<VitalSpiritModel>(),
            this.GetModel<AchievementModel>(),
            this.GetModel<MallModel>(),
            this.GetModel<MysteryModel>(),
            this.GetModel<PushGiftModel>(),
            this.GetModel<UserModel>(),
            this.GetModel<WelkinModel>(),
        ];
        Array.ForEach(participants, CloudGameSaveManager.Instance.Register);
    }
}
