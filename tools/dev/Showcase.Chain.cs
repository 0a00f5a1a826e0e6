using Tolva.UI;

namespace Quen.Dev;

// The screens between the home screen and a life, on a save that has lived a few lives.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> ChainScreens() =>
    [
        Seasoned<SelectDiffView>(() => null),
        Seasoned<QuickRepetitionView>(() => new QuickRepetitionViewParam { GameDifficult = 0 }),
        Seasoned<CharacterSelectView>(() => null),
        Seasoned<ImmortalSelectView>(() => null),
        Seasoned<FemaleLeadSelectView>(() => null),
        new("FemaleLeadSelectView.Bonus", () => OpenSeasoned<FemaleLeadSelectView>(() => null, view =>
            ((FemaleLeadSelectViewController)view.Controller).wenhao.OnClick(default)).Forget()),
        new(nameof(AssignAttrView), () => OpenSeasoned<AssignAttrView>(() => null, view =>
        {
            view.OnButtonRandomAssignClick();
            ((AssignAttrViewController)view.Controller).SoulContent.Children[1].Get<Button>()!.OnClick(default);
        }).Forget()),
        Seasoned<UIShowSelectFemaleInfoView>(() => null),
        Seasoned<FemaleLeadView>(() => null),
        Seasoned<FemaleIngameView>(() => null),
    ];

    private static KeyValuePair<string, Action> Seasoned<T>(Func<UIViewParam?> param) where T : UIView =>
        new(typeof(T).Name, () => OpenSeasoned<T>(param, null).Forget());

    /// <summary>The first difficulty passed, the forever card held and two partners grown fond.</summary>
    private static async Task OpenSeasoned<T>(Func<UIViewParam?> param, Action<T>? then) where T : UIView
    {
        QuenGame.Launch();
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        var architecture = QuenArchitecture.Interface;
        UserDataManager.Instance.plotUserData.plots.AddRange([1111, 1900]);
        architecture.GetModel<MallModel>().IsBuyForeverPrivilege = true;
        var partners = architecture.GetModel<PartnerModel>();
        partners.RaiseFavorability(1001, 900, isSave: false);
        partners.RaiseFavorability(1002, 200, isSave: false);
        partners.starSelectedIdex = 1001;
        // The shown taps click; without the sounds built yet they would log errors.
        foreach (string click in (string[])["SFX/Interactive1.mp3", "SFX/Interactive2.mp3"])
        {
            if (Content.Load(click) == null)
                Content.Replace(click, new AudioClip([0], channels: 1, AudioMixer.SampleRate));
        }

        if (await UIManager.Instance.OpenView<T>(param()) is { } view)
        {
            await Wait.Frames(3);
            // The passed difficulty of this save offers a gift on the home screen; it would hide the screen shown.
            UIManager.Instance.CloseView<PushGiftView>();
            then?.Invoke(view);
        }
    }
}
