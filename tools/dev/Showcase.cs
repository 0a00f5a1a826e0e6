/*
 * Maps a screen's name to an action that brings it up, gathering the lists that the other parts of
 * the class supply. Actions return at once: the asynchronous opening goes on unattended after
 * Forget. View covers the common case of a screen named after its type, while OpenOverHome starts
 * the game and opens a view on top of the home view.
 */
using Quen.Services;
using Tolva.UI;

namespace Quen.Dev;

/// <summary>How to bring each screen up in a state worth seeing, from a game that has just been started.</summary>
internal static partial class Showcase
{
    /// <summary>
    /// The dictionary is filled once, when the class is first initialised, and its constructor
    /// throws on a repeated key. A further state of a screen therefore needs a name of its own,
    /// such as a suffix after the type's name.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action> Screens = new Dictionary<string, Action>([
        new("Kit", KitSheet.Show),
        new(Loader.SceneName, ShowFailedBoot),
        new($"{Loader.SceneName}.SigningIn", ShowSigningIn),
        .. AtlasSheetScreens(),
        View<VitalSpiritView>(() => null),
        .. HubScreens(),
        View<CommonSelectView>(() => new CommonSelectViewParam
        {
            Content = "是否观看广告在本局解锁自动播放功能？\n(解锁后可再次点击播放按钮切换播放速度)",
            BtnImage = Content.Sprite("CommonAtlas/Guanggao_Icon_1_1"),
        }),
        View<CommonView>(() => new CommonViewParam { content = "背包里已经没有可以使用的丹药了。" }),
        View<TipsSelectView>(() => new TipsSelectViewParam { content = "当前是游客账号，绑定之后进度才会有云存档。", sureText = "去绑定" }),
        View<GainsDialogView>(() => new GainsDialogViewParam { items = CfgItems().Take(7).ToDictionary(item => item.ID, item => 12) }),
        View<CommonItemTipView>(() => new CommonItemTipViewParam { ItemId = CfgItems().MaxBy(item => item.Desc.Length)!.ID }),
        View<BlockView>(() => null),
        View<GamePushView>(() => null),
        .. DeveloperScreens(),
        .. BagScreens(),
        .. BagTabScreens(),
        .. ShopAScreens(),
        .. AchievementScreens(),
        .. BattleScreens(),
        .. Figures(),
        .. ChainScreens(),
        .. SheetScreens(),
        .. WelkinScreens(),
        .. Choices(),
        .. PetScreens(),
        .. Life(),
        .. LifePanel(),
        .. TalentScreens(),
        .. ArtifactScreens(),
        .. GiftScreens(),
        .. ShopBScreens(),
        .. PuzzleScenes(),
        .. OverlayScreens(),
    ]);

    /// <summary>A boot that goes well is over too soon to be seen.</summary>
    private static void ShowFailedBoot()
    {
        // The text is not valid JSON, and it has to be on disk before the launch for the boot to
        // meet it.
        AtomicFile.Write(Path.Combine(App.DataFolder, "Services", "account.json"), "damaged");
        QuenGame.Launch();
    }

    private static IEnumerable<cfg.item.ItemCfg> CfgItems() => CfgHelper.GetTables().Item.DataList;

    private static KeyValuePair<string, Action> View<T>(Func<UIViewParam?> param) where T : UIView => new(typeof(T).Name, () => OpenUncovered<T>(param).Forget());

    private static async Task OpenOverHome<T>(Func<UIViewParam?> param) where T : UIView
    {
        QuenGame.Launch();
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        // The parameter function runs only now, with the home view up, so it can change the
        // running game's models before the view opens.
        await UIManager.Instance.OpenView<T>(param());
    }
}
