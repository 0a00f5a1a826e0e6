/*
 * Shows a companion's new stage with one talent, which the player can swap or take. OnShow opens a
 * fresh offer and fills the screen from the parameter; OnAdvanceButtonClick decides whether a swap
 * needs a video, is free or is refused, and GetReward makes the swap. OnSelectTalentClick hands
 * over whichever talent id param holds at that moment. The counters that govern swaps live in
 * ImmortalModel and so outlast one showing, while _isTaken covers only the current one.
 */
namespace Quen;

/// <summary>Offers the talent of a new immortal stage, to be taken or re-rolled.</summary>
[UIViewInfo("ImmortalSelectTalentView")]
public sealed class ImmortalSelectTalentView : UIView<ImmortalSelectTalentViewController>
{
    private ImmortalSelectTalentViewParam param = null!;
    private ImmortalSystem immortalSystem = null!;
    private ImmortalModel immortalModel = null!;
    private bool _isTaken;

    public override void OnShow()
    {
        base.OnShow();
        param = (ImmortalSelectTalentViewParam)Param!;
        _isTaken = false;
        InitImmortalSelectTalentView();
    }

    public void InitImmortalSelectTalentView()
    {
        int id = param.immortalCfg.ID;
        // Ids above 9 count from 1 again: 9 shows Lv.9, 10 shows Lv.1 and 12 shows Lv.3.
        controller.lv.Text = $"Lv.{(id > 9 ? id - 9 : id)}";
        if (CfgHelper.GetTables().Talent.GetOrDefault(param.talentID) is { } talent)
            SetTalentInfo(talent);
        ShowPet().Forget();
        controller.ADimage.SetActive(immortalModel.isWatchAD == 0);
        controller.adRefresh.Text = "刷新";
    }

    public async Task ShowPet()
    {
        // An unknown type or an index past the list gives no stage, and ImmortalFigure.Show then
        // leaves the figure as it was.
        List<cfg.Immortal.ImmortalCfg> stages = immortalSystem.immortalCfgs.GetValueOrDefault(immortalModel.immortalType) ?? [];
        await ImmortalFigure.Show(controller.pet, stages.ElementAtOrDefault(immortalSystem.nextIndex));
        StaticHelper.PlaySound("SFX/Pet Up.mp3");
    }

    public void SetTalentInfo(cfg.TalentDefine talent) =>
        controller.talentAttrDes.Text = talent.AttrDesc.Coloring(Theme.Quality(talent.Quality).PaperHex);

    public void OnAdvanceButtonClick()
    {
        // While isWatchAD is 0 a swap costs a video; after that it is free as long as
        // isRefreTalent is above 0, and refused otherwise.
        if (immortalModel.isWatchAD <= 0)
            SDKHelper.WatchRewardAd(completed =>
            {
                if (completed)
                    GetReward();
            }, 1, "广告点4");
        else if (immortalModel.isRefreTalent > 0)
            GetReward();
        else
            StaticHelper.ToastLanguageTextWithCountent("刷新次数已达上限");
    }

    public void GetReward()
    {
        // The video can end after the screen has gone or the talent was taken, and a swap must not
        // happen then.
        if (!controller.IsAlive() || _isTaken)
            return;
        controller.petRefresh.SetActive(true);
        controller.petRefresh.Play("animation");
        immortalModel.isWatchAD++;
        controller.ADimage.SetActive(false);
        controller.adRefresh.Text = "刷新";
        QuenArchitecture.Interface.GetSystem<GameStorageSystem>().SaveData();
        // The new id replaces the offer in param, which is what OnSelectTalentClick grants.
        param.talentID = immortalSystem.AdvenceUpStageGetTalentID(param.talentID);
        if (CfgHelper.GetTables().Talent.GetOrDefault(param.talentID) is { } talent)
            SetTalentInfo(talent);
    }

    public void OnSelectTalentClick()
    {
        if (_isTaken)
            return;
        _isTaken = true;
        immortalModel.isRefreTalent = 1;
        immortalSystem.AddTalentToUserDataManager(param.talentID);
        UIManager.Instance.GetSingletonView<MainView>()?.ShowPetAnimation();
    }

    public override void OnClickMaskArea() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        immortalSystem = QuenArchitecture.Interface.GetSystem<ImmortalSystem>();
        immortalModel = QuenArchitecture.Interface.GetModel<ImmortalModel>();
        controller.petRefresh.Data = Content.Figure("Effects/PetRefresh");
        controller.petRefresh.Completed += () => controller.petRefresh.SetActive(false);
        controller.refreshButton.SetListener(OnAdvanceButtonClick);
        controller.selectTalentButton.SetListener(OnSelectTalentClick);
    }
}
