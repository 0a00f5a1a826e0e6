/*
 * Keeps the panel around the story in step with the character. SetLastAttr and InitAttrText lay
 * down a baseline and draw it. From then on the private Update methods compare live values with
 * that baseline each frame, rewrite only what changed and play a rise effect where a value grew.
 * The hero's skin and place follow realm changes through OnRefreshPeriod, while OnYearChange moves
 * the pet's stage on and swaps the young hero for the grown one. Attribute buttons and the title
 * share one popup, which ShowPopup places and its callers fill.
 */
using AttrType = cfg.Role.AttrType;
using System.Collections;
using System.Globalization;

namespace Quen;

// The character around the story: attributes with their rise effects, stones and income, the realm and the hero, the pet,
// the partner, the title and the difficulty, and the popup that explains them.
public sealed partial class MainView
{
    /// <summary>
    /// The position in this array is the shared index for the texts, the rise effects, the popup
    /// places and lastAttrValues, so a reorder here must be matched in the controller's arrays and
    /// in AttrPopupPlaces.
    /// </summary>
    private static readonly AttrType[] _bindAttrTypes = [AttrType.ZH, AttrType.QY, AttrType.JJ, AttrType.ML, AttrType.XW, AttrType.TZ, AttrType.WK, AttrType.FK];
    private static readonly Vector2[] AttrPopupPlaces = [new(-286, 0), new(-145, 0), new(142, 0), new(286, 0), new(-286, -76), new(-145, -76), new(142, -76), new(286, -76)];
    private const string FirstGrownSkin = "2_Fanren";
    private const int GrownAge = 16;

    /// <summary>
    /// Values as of the last UpdateLastAttr. They are the baseline for both the text refresh and
    /// the rise effects.
    /// </summary>
    private readonly int[] lastAttrValues = new int[8];
    private int lastCoin;
    /// <summary>
    /// What the two texts show now, as opposed to lastCoin, the stones at the end of the last
    /// frame's check. Income starts at -1 so that a first income of 0 is still written.
    /// </summary>
    private int _shownStone, _shownIncome = -1;
    /// <summary>
    /// The skin the hero wears and the one the life began with; UpdateAgeAnim acts only while they
    /// are equal.
    /// </summary>
    private string? curAnimName, initAnimName;
    private string lastPeriodDefineName = "";
    private cfg.achievement.AchievementCfg? achievementDefine;
    private cfg.Immortal.ImmortalCfg? cacheImmortalCfg;

    private Button BagLock => controller.BagBtn.Node.Find("imgLock")!.Get<Button>()!;

    /// <summary>
    /// Takes the current values as the baseline without drawing or playing anything, so a rise that
    /// came before this call gets no effect.
    /// </summary>
    public void SetLastAttr()
    {
        for (int i = 0; i < Math.Min(_bindAttrTypes.Length, lastAttrValues.Length); i++)
            lastAttrValues[i] = Attrs.GetFinalAttrValue(_bindAttrTypes[i]);
    }

    /// <summary>
    /// Prints the stored baseline, not the live values, so SetLastAttr has to run first.
    /// </summary>
    public void InitAttrText()
    {
        for (int i = 0; i < _bindAttrTypes.Length; i++)
        {
            controller.textAttrNames[i].Text = StaticHelper.GetAttrNameByType(_bindAttrTypes[i]);
            controller.textAttrs[i].Text = lastAttrValues[i].ToString(CultureInfo.InvariantCulture);
        }
        controller.textStone.Text = "0";
        // Kept equal to the text just written; otherwise ShowStone could take the old number for
        // shown and leave the "0" standing.
        _shownStone = 0;
    }

    /// <summary>
    /// Keeps the title's row in achievementDefine for the popup. With no title chosen the row is
    /// null, the text empty and the button hidden.
    /// </summary>
    public void ShowAchieve()
    {
        achievementDefine = Tables.Achievement.GetOrDefault(this.GetModel<AchievementModel>().preSelect);
        controller.textAchieve.Text = achievementDefine is { } title ? $"<color={Theme.Quality(title.Quality).PaperHex}>{title.Name}</color>" : "";
        controller.buttonAchieve.SetActive(achievementDefine != null);
    }

    /// <summary>
    /// Picks one of two hero figures by IsMo and hides both first, so that only the chosen one is
    /// left showing. The new figure has neither the realm's skin nor its place yet, hence the
    /// OnRefreshPeriod at the end.
    /// </summary>
    public void SetZhuJue()
    {
        controller.kRuleSkeletonRect.SetActive(false);
        controller.kFreeSkeletonRect.SetActive(false);
        (controller.kSkeletonGraphic, controller.kSkeletonRect) = StaticHelper.IsMo()
            ? (controller.kSkeletonRuleGraphic, controller.kRuleSkeletonRect)
            : (controller.kSkeletonFreeGraphic, controller.kFreeSkeletonRect);
        controller.kSkeletonRect.SetActive(true);
        controller.kSkeletonGraphic.Play("1walk", loop: true);
        OnRefreshPeriod();
    }

    public void OnRefreshPeriod()
    {
        // The realm event is registered in OnCreate, but the figure is chosen only in SetZhuJue,
        // so an early event finds no hero and is dropped; SetZhuJue calls this method again
        // itself.
        if (Character.PromotionCtrl.CurPeriodDefine is not { } period || controller.kSkeletonGraphic is null)
            return;
        RefreshChartAnim(period.AnimName);
        SetRoleLocalPos(period);
        controller.textPeriodName.Text = period.Name;
    }

    public void OnYearChange()
    {
        // Comes before the pet's refresh, because GetImmortalCfg reads the stage from this
        // system's nextIndex.
        _immortalSystem.JudgeUpStage();
        ShowPetAnimation();
        UpdateAgeAnim();
    }

    public async Task ShowPet()
    {
        if (GetImmortalCfg() is not { } stage)
            return;
        var data = await ResManager.LoadAssetAsync<FigureData>(stage.ImmortalFigureResource);
        // The screen may have gone while the figure was loading.
        if (!controller.Pet.IsAlive())
            return;
        controller.Pet.Data = data;
        if (!controller.Pet.Node.Active)
            controller.Pet.Node.Active = true;
        SetPetStatus(stage);
    }

    /// <summary>
    /// Does nothing until ShowPet has loaded the figure, and leaves cacheImmortalCfg alone then, so
    /// the stage is still applied by a later call. After that the pet's animation restarts only
    /// when its stage differs from the cached one.
    /// </summary>
    public void ShowPetAnimation()
    {
        if (controller.Pet.Data is null || GetImmortalCfg() is not { } stage || stage == cacheImmortalCfg)
            return;
        cacheImmortalCfg = stage;
        SetPetStatus(stage);
    }

    /// <summary>
    /// Shows the icon of the first stage of the selected partner; a partner list with no stages
    /// gives no icon.
    /// </summary>
    public void getPartnerIcon()
    {
        var partners = this.GetModel<PartnerModel>();
        Sprite? icon = partners.StagesOf(partners.starSelectedIdex) is [var first, ..] ? Content.Sprite($"{_needResTwoKey}/{first.MainIcon}") : null;
        controller.imgFemaleLead.Sprite = icon;
        // A life without a partner has no one to show there, and an empty circle would only open an empty view.
        controller.buttonFemaleLead.Node.Active = icon != null;
    }

    public void ShowDiff()
    {
        if (Tables.Lock.DataList.FirstOrDefault(row => row.DiffSet == (int)Character.gameDifficult) is not { } diff)
            return;
        controller.imgDiffIcon.Sprite = Content.Sprite($"CommonAtlas/{diff.Icon}");
        controller.TxtDiff.Text = diff.Desc;
    }

    /// <summary>
    /// The difficulty counts from 0 in the code and from 1 in the message: value 2 is shown as 3.
    /// </summary>
    public void OnClickDiffTipsBtn() => UIManager.Instance.ShowToast(string.Format(CultureInfo.InvariantCulture, "您当前处于{0}难度", (int)Character.gameDifficult + 1));

    public void OnButtonTalentDescMaskClick() => controller.goRootTalentDesc.SetActive(false);

    public void SetAttrDetail(int index)
    {
        if (index is < 0 or > 7)
            return;
        AttrType type = _bindAttrTypes[index];
        controller.textTalent.Text = StaticHelper.GetAttrNameByType(type).Coloring(Theme.GoldText.LacquerHex);
        controller.textTalentDesc.Text = StaticHelper.GetAttrDescByType(type);
    }

    /// <summary>
    /// Opens the shared popup above the title button, using the row ShowAchieve stored.
    /// </summary>
    public void OnButtonAchieveClick()
    {
        ShowPopup(new Vector2(controller.buttonAchieve.Node.LocalPosition.X, AchievePopupY));
        // The title's name again, in the form for the popup's lacquer.
        controller.textTalent.Text = achievementDefine is { } title ? title.Name.Coloring(Theme.Quality(title.Quality).LacquerHex) : "";
        controller.textTalentDesc.Text = achievementDefine?.DescEffect ?? "";
    }

    /// <summary>Runs every frame, so the text is made only when the income changed.</summary>
    public void OnAddStoneChange()
    {
        int income = Character.CalcSeasonAddMoney();
        if (income == _shownIncome)
            return;
        _shownIncome = income;
        controller.TxtYearAddMoney.Text = $"每年+{income.ToString(CultureInfo.InvariantCulture)}";
    }

    private const float AttrPopupY = 130, AchievePopupY = 240;

    private void BindPanelButtons()
    {
        Button[] buttons = controller.AttrButtons;
        for (int i = 0; i < buttons.Length; i++)
        {
            // A copy for each pass. The loop variable is shared by all the listeners, which would
            // otherwise read its final value, one past the last button, when clicked.
            int index = i;
            buttons[i].SetListener(() =>
            {
                ShowPopup(AttrPopupPlaces[index] + new Vector2(0, AttrPopupY));
                SetAttrDetail(index);
            });
        }
        controller.buttonAchieve.SetListener(OnButtonAchieveClick);
    }

    /// <summary>Places the popup by its offset from the middle of the screen.</summary>
    private void ShowPopup(Vector2 place)
    {
        controller.goRootTalentDesc.SetActive(true);
        // The sideways clamp keeps the outer columns nearer the middle: a place at -286 opens at
        // -200, while one at -145 stays where it is.
        controller.talentDescPanel.At(Math.Clamp(place.X, -200, 200), place.Y + MainViewController.PopupTopAbovePlace);
    }

    /// <summary>
    /// Writes a text only where the value differs from the baseline. It must run before
    /// UpdateLastAttr in a frame: once the baseline has caught up, the difference is gone and the
    /// old number would stay.
    /// </summary>
    private void UpdateAttr()
    {
        for (int i = 0; i < _bindAttrTypes.Length; i++)
        {
            int value = Attrs.GetFinalAttrValue(_bindAttrTypes[i]);
            if (value != lastAttrValues[i])
                controller.textAttrs[i].Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Plays the effect for a rise only: 10 to 12 plays it, 12 to 9 changes just the text. The
    /// baseline then moves up to the present values, so one rise plays once.
    /// </summary>
    private void UpdateLastAttr()
    {
        for (int i = 0; i < _bindAttrTypes.Length; i++)
        {
            if (Attrs.GetFinalAttrValue(_bindAttrTypes[i]) > lastAttrValues[i])
                ActiveAttrEff(i);
        }
        SetLastAttr();
    }

    private void ActiveAttrEff(int index)
    {
        Figure effect = controller.arrEffs[index];
        if (!effect.Node.Active)
            effect.Node.Active = true;
        effect.Play("UP");
    }

    /// <summary>Would hide a rise effect a second after it started; the effects stay shown instead.</summary>
    private IEnumerator DelayToDeactiveAttrEff(int index)
    {
        yield return Pause.Seconds(1);
        controller.arrEffs[index].Node.Active = false;
    }

    /// <summary>Each frame. Also raises the stones' change, which refreshes the income.</summary>
    private void UpdateCoin()
    {
        Character.stone = Character.stone;
        if (Character.stone != lastCoin)
            ShowStone(Character.stone);
    }

    /// <summary>
    /// Both stone listeners come through here, and the check against the shown number spares the
    /// second one a rewrite.
    /// </summary>
    private void ShowStone(int stone)
    {
        if (stone == _shownStone)
            return;
        _shownStone = stone;
        controller.textStone.Text = stone.ToString(CultureInfo.InvariantCulture);
    }

    private void UpdateLastCoin()
    {
        int stone = Character.stone;
        // A gain during the quarter second the effect is showing does not restart it, but lastCoin
        // still moves on, so that gain is not played later.
        if (stone > lastCoin && !controller.coinEff.Active)
        {
            controller.coinEff.Active = true;
            Timers.After(0.25f, () => controller.coinEff.Active = false, owner: controller, realTime: false);
        }
        // Stones can change between the two listeners, as a dungeon entered that frame does.
        ShowStone(stone);
        lastCoin = stone;
    }

    private void UpdatePeriod()
    {
        controller.kSkeletonPromotion.Node.SetActive(Story.GetFuBenStatusByType(cfg.FubenType.DJ) == FuBenStatus.CANENTER);
        // Started only when it is not already playing, since this runs every frame and would
        // otherwise hold the figure at its start.
        if (controller.kSkeletonPromotion.Node.Active && !controller.kSkeletonPromotion.IsPlaying)
            controller.kSkeletonPromotion.PlayFirst(loop: true);
        // The sprite is looked up only when the icon's name changes; the empty starting name lets
        // the first realm through.
        if (Character.PromotionCtrl.CurPeriodDefine is { } period && period.IconName != lastPeriodDefineName)
        {
            lastPeriodDefineName = period.IconName;
            controller.iconPeriod.Sprite = Content.Sprite($"{_needResKey}/{period.IconName}");
        }
    }

    private void RefreshChartAnim(string name)
    {
        curAnimName = name;
        Figure hero = controller.kSkeletonGraphic;
        // Read before the skin changes so that the same animation can be played on after it; a
        // hero with none running walks.
        string? playing = hero.AnimationName;
        hero.Skin = name;
        hero.Play(playing ?? "1walk", loop: true);
    }

    /// <summary>A realm may shift the hero from where the layout stands him, for a figure that is wider or taller.</summary>
    private void SetRoleLocalPos(cfg.PeriodDefine period)
    {
        if (period.RoleOffset is not { Count: >= 2 } offsets)
            return;
        // The first offset is for the ordinary figure, the second for the IsMo one. It is added to
        // the fixed HeroPlace, not to the present position, so repeated calls do not add up.
        Vector3 offset = StaticHelper.IsMo() ? offsets[1] : offsets[0];
        controller.kSkeletonRect.AnchoredPosition = MainViewController.HeroPlace + new Vector2(offset.X, offset.Y);
    }

    /// <summary>
    /// From age 16 a hero still in his first skin takes the skin and place of the table row named
    /// by FirstGrownSkin. A hero whose realm has already changed his skin is left alone.
    /// </summary>
    private void UpdateAgeAnim()
    {
        if (curAnimName != initAnimName || Character.LifeCurr < GrownAge)
            return;
        if (Tables.Period.DataList.FirstOrDefault(row => row.AnimName == FirstGrownSkin) is not { } grown)
            return;
        RefreshChartAnim(grown.AnimName);
        SetRoleLocalPos(grown);
        controller.kSkeletonGraphic.Skin = curAnimName;
    }

    private cfg.Immortal.ImmortalCfg? GetImmortalCfg()
    {
        var stages = _immortalSystem.immortalCfgs;
        // The list under key 1 sets how many stages count, whatever the pet's own type; without it
        // there is no pet.
        int count = stages.GetValueOrDefault(1)?.Count ?? 0;
        if (count == 0 || stages.GetValueOrDefault(this.GetModel<ImmortalModel>().immortalType) is not { Count: > 0 } list)
            return null;
        // nextIndex is one ahead of the current stage: 3 gives entry 2, and 0 is held at entry 0.
        // With 5 stages counted but 4 in this list, 9 gives entry 3. Both counts are above zero
        // here, so the range is valid.
        return list[Math.Clamp(_immortalSystem.nextIndex - 1, 0, Math.Min(count, list.Count) - 1)];
    }

    private void SetPetStatus(cfg.Immortal.ImmortalCfg? stage)
    {
        if (stage is null)
            return;
        controller.Pet.Play(stage.ImmortalAnimation, loop: true);
        // A stage's position shifts the pet from its place beside the hero; taken as it stands, a stage without one
        // would put the pet at the top edge of the screen, out of sight.
        controller.Pet.Node.AnchoredPosition = MainViewController.PetPlace + new Vector2(stage.LocalPos.X, stage.LocalPos.Y);
        controller.Pet.Node.LocalScale = stage.LocalScale * MainViewController.PetScale;
    }
}
