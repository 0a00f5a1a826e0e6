using Tolva.UI;

namespace Quen.Dev;

// The shop, the choices, the immortal path, the end of a life and the shared widgets, over a life on the shipped tables.
internal static partial class Showcase
{
    private const int ShowcaseAge = 43;

    private static IEnumerable<KeyValuePair<string, Action>> Choices() =>
    [
        LifeView<BuyItemView>(() => new BuyItemViewParam { title = "法宝购买", itemType = "Soul", plots = [0, 0] }),
        // Too few stones for the goods and for a refresh.
        new($"{nameof(BuyItemView)}.Poor", () => OpenInLife<BuyItemView>(() =>
        {
            UserDataManager.Character.stone = 40;
            return new BuyItemViewParam { title = "法宝购买", itemType = "Soul", plots = [0, 0] };
        }).Forget()),
        new(nameof(ConfirmGiveUpView), () => GiveUpOverElixirShop().Forget()),
        LifeView<SelectEventView>(() => new SelectEventViewParam { idPlotCurr = ChoicePlot() }),
        // Over the years of a life, as the README shows it.
        new($"{nameof(SelectEventView)}.InLife", () => ShowLifeThen(_ =>
            UIManager.Instance.OpenView<SelectEventView>(new SelectEventViewParam { idPlotCurr = ChoicePlot() }).Forget()).Forget()),
        LifeView<ImmortalSelectTalentView>(TalentOffer),
        LifeView<ImmortalDetailView>(() => null),
        LifeView<FinishView>(() => new FinishViewParam { finishViewParam = [false, true] }),
        View<AttrView>(() => new AttrViewParam
        {
            Title = "天阶加成",
            Dict = new() { [cfg.Role.AttrType.WuliI] = 12, [cfg.Role.AttrType.XWP] = 30, [cfg.Role.AttrType.HDP] = 5 },
        }),
        View<AgeFitterView>(() => null),
        View<NoticeView>(() => null),
        new("UILoadingComponent", ShowLoadingWidgets),
    ];

    /// <summary>A character of 43 in the first realm with stones to spend and the first immortal path chosen.</summary>
    private static void SetUpLife()
    {
        GlobalUserData character = UserDataManager.Character;
        character.ResetValue();
        character.gameDifficult = GameDifficult.SIMPLE;
        UserDataManager.Instance.idCharacter = StaticHelper.freeCharacterID;
        character.PromotionCtrl.SetBirthPeriod(CfgHelper.GetTables().Period.DataList[0].ID, true);
        PlotManager.Instance.ResetValue();
        PlotManager.Instance.Init();
        character.LifeCurr = ShowcaseAge;
        character.stone = 1280;
        (cfg.Role.AttrType Type, int Value)[] grown =
            [(cfg.Role.AttrType.ZH, 36), (cfg.Role.AttrType.QY, 21), (cfg.Role.AttrType.JJ, 14), (cfg.Role.AttrType.ML, 72),
             (cfg.Role.AttrType.FK, 880), (cfg.Role.AttrType.WK, 950), (cfg.Role.AttrType.TZ, 2600), (cfg.Role.AttrType.XW, 1842)];
        foreach (var (type, value) in grown)
            character.AllAttrsCtrl.AddValue(type, value, "origin");
        var immortal = QuenArchitecture.Interface.GetSystem<ImmortalSystem>();
        immortal.ConfirmImmortalType(immortal.immortalCfgs.Keys.Min());
    }

    private static int ChoicePlot() =>
        PlotManager.Instance.Plot!.DataList.Where(plot => plot.TypeEvent == cfg.TypeEvent.SelectAB && plot.ListEvent.Count >= 3).MaxBy(plot => plot.Content.FirstOrDefault()?.Length ?? 0)!.ID;

    private static UIViewParam TalentOffer()
    {
        var immortal = QuenArchitecture.Interface.GetSystem<ImmortalSystem>();
        cfg.Immortal.ImmortalCfg stage = immortal.immortalCfgs[immortal.immortalCfgs.Keys.Min()][0];
        return new ImmortalSelectTalentViewParam { immortalCfg = stage, talentID = stage.AddTal[0] };
    }

    private static KeyValuePair<string, Action> LifeView<T>(Func<UIViewParam?> param) where T : UIView =>
        new(typeof(T).Name, () => OpenInLife<T>(param).Forget());

    /// <summary>Opens a view of a life over the screen of the life, which it opens on, with the character set up as <see cref="SetUpLife"/> does.</summary>
    private static async Task OpenInLife<T>(Func<UIViewParam?> param) where T : UIView
    {
        QuietUnmadeSounds();
        await OpenOverLife<T>(() =>
        {
            SetUpLife();
            return param();
        });
    }

    private static async Task GiveUpOverElixirShop()
    {
        await OpenInLife<BuyItemView>(() => new BuyItemViewParam { title = "丹药购买", itemType = "Consumable", plots = [0, 0] });
        await Wait.Seconds(0.5f);
        await UIManager.Instance.OpenView<ConfirmGiveUpView>(new ConfirmGiveUpViewParam { text = "你是否放弃丹药购买" });
    }

    /// <summary>Lets the screens be drawn before the sounds that they play have been made.</summary>
    private static void QuietUnmadeSounds()
    {
        foreach (string key in (string[])["SFX/Pet Up.mp3", "SFX/Interactive1.mp3", "SFX/Interactive5.mp3"])
        {
            if (!Content.Keys.Contains(Path.ChangeExtension(key, ".wav")))
                Content.Replace(key, new AudioClip([0], channels: 1, AudioMixer.SampleRate));
        }
    }

    private static void ShowLoadingWidgets()
    {
        Node page = Kit.Group(
            Kit.Backdrop(),
            Kit.LoadingBar(out UILoadingComponent loading).Sized(1080, 400).At(0, -500),
            Kit.FrameOverlay(out _));
        new Node("Widgets", page).Attach(new Canvas()).SetParent(null);
        loading.ShowFill(0.6f, "山水");
    }
}
