/*
 * Spends the experience stock on levels and free points on attributes, then copies the model's
 * numbers into the controller's labels. CreatePanel wires the buttons and registers UpdatePress,
 * which polls the level-up button every frame; RefreshPanel renews the texts at each showing. A
 * tap and a hold both end in UpSoulClick, which spends through the system and redraws, but a hold
 * leaves the saving to its release. That spending raises the uping flag, which turns away the
 * reset here and the hub's closing, while _lastExp lets RefreshAllExpInfo tell a gain from a loss.
 */
namespace Quen;

// The cultivation panel: level and experience, the four attributes with their points, the level-up hold and the reset.
public sealed partial class VitalSpiritView
{
    private const float btnSoulInterval = 0.05f;
    private const string AttributeAnimation = "anniu";
    private const string EffectAnimation = "animation";

    /// <summary>
    /// The stock last seen, lowered by spending too: after 100, 40 and then 60, the last step
    /// counts as a gain because 60 is above 40.
    /// </summary>
    private int _lastExp;
    private bool uping;
    /// <summary>
    /// Unscaled time of the hold's latest step; 0 means that no hold is waiting to be saved.
    /// </summary>
    private float lastTriggerTime;

    /// <summary>Plays the level-up effect; the vital spirit's rules call it for every level gained.</summary>
    public void ShowLevelUpEffect()
    {
        controller.clikUp.Node.SetActive(true);
        controller.clikUp.Play(EffectAnimation);
        Pulse(controller.textTotalLevel.Node);
        StaticHelper.PlaySound("SFX/Soul Up.mp3");
    }

    /// <summary>
    /// The controller and the system name two attributes differently: the JG button adds QY and the
    /// ZL button adds JJ. RefreshAttributes keeps the same pairs for the labels, so change both
    /// together.
    /// </summary>
    private void CreatePanel()
    {
        (Button Button, Action<int> Add, Figure Effect)[] attributes =
        [
            (controller.buttonAttriZH, _vitalSpiritSystem.AddZH, controller.AttriZnH),
            (controller.buttonAttriJG, _vitalSpiritSystem.AddQY, controller.AttriJG),
            (controller.buttonAttriZL, _vitalSpiritSystem.AddJJ, controller.AttriZL),
            (controller.buttonAttriML, _vitalSpiritSystem.AddML, controller.AttriML),
        ];
        foreach (var (button, add, effect) in attributes)
        {
            button.SetListener(() => AddAttribute(add, effect, button.Node));
            button.AddListener(StaticHelper.PlayClickSound);
        }

        controller.buttonUpSoul2.onClick += () => UpSoulClick(true);
        controller.buttonResetAttri.SetListener(ResetAttri);
        controller.elixirButton.SetListener(OnOpenElixirClick);
        controller.ElixirOneUseBtn.SetListener(OnClickOneUseBtn);
        controller.elixirScrollView.exitButton.SetListener(() => controller.elixirScrollView.Node.Parent!.SetActive(false));
        // Stays registered while the screen is hidden or closed, until OnDestroy takes it off
        // through RemovePressChecks.
        UpdateManager.Instance.AddUpdateListener(UpdatePress);
        _lastExp = Loot.Held(ItemFlag.Soul);
    }

    /// <summary>What every showing of the home screen brings up to date.</summary>
    private void RefreshPanel()
    {
        // Comes before RefreshAttributes, which prints the model's refreshTimes.
        _vitalSpiritModel.UpdateRefreshStatus();
        _lastExp = Loot.Held(ItemFlag.Soul);
        ShowProgress(_vitalSpiritSystem.GetTotalExp());
        HideElixirList();
        RefreshAttributes();
        controller.speed.Text = string.Format("修炼速度：{0}/天", Rules.PerHourAddEXP * 24);
    }

    private void ShowProgress(int total)
    {
        // With 30 of 120 used the bar stands at 0.25; the cast keeps the fraction. A total of 0 or
        // less would spoil the division, so the bar is then shown full.
        controller.sliderprogress.Value = total > 0 ? (float)_vitalSpiritModel.UsedExp / total : 1;
        controller.textProgress.Text = string.Format("{0}/{1}", _vitalSpiritModel.UsedExp, total);
    }

    private void RefreshAttributes()
    {
        var model = _vitalSpiritModel;
        controller.textZHValue.Text = $"{model.ZH}";
        controller.textJGValue.Text = $"{model.QY}";
        controller.textZLValue.Text = $"{model.JJ}";
        controller.textMLValue.Text = $"{model.ML}";
        controller.textCanUsedPoint.Text = string.Format("可用属性点：{0}", model.Addpoint);
        controller.textTotalLevel.Text = string.Format("灵魂修炼等级：{0}", model.Level);
        controller.textTotalSpirit.Text = string.Format("真元经验：{0}", Loot.Held(ItemFlag.Soul));
        controller.BoxText.Text = string.Format("重置次数：{0}/1\n每天只有一次", model.refreshTimes);
    }

    /// <summary>The effect plays and the texts refresh even without a free point.</summary>
    private void AddAttribute(Action<int> add, Figure effect, Node button)
    {
        add(1);
        effect.Node.SetActive(false);
        effect.Play(AttributeAnimation);
        effect.Node.SetActive(true);
        Pulse(button);
        RefreshAttributes();
    }

    private void UpSoulClick(bool save)
    {
        // Tested before the level, so an empty stock ends quietly even at the highest level.
        if (Loot.Held(ItemFlag.Soul) <= 0)
            return;
        if (_vitalSpiritModel.Level >= Rules.MaxZhenYuanLvl)
        {
            UIManager.Instance.ShowToast("当前已达到最大等级");
            return;
        }

        uping = true;
        // UseExp changes the model and returns the new total for the bar, so both redraws must
        // follow it.
        int total = _vitalSpiritSystem.UseExp();
        ShowProgress(total);
        RefreshAttributes();
        uping = false;
        if (save)
            _vitalSpiritSystem.SaveLevel();
    }

    /// <summary>A held level-up button repeats at most once a frame and saves once, at its release.</summary>
    private void UpdatePress()
    {
        float now = (float)Clock.UnscaledTime;
        if (controller.buttonUpSoul2.onPress)
        {
            // A hold begun at 20.00 steps at once, since the last time is still 0; at 20.03 it
            // waits, and at 20.06 it steps again.
            if (now - lastTriggerTime > btnSoulInterval)
            {
                lastTriggerTime = now;
                UpSoulClick(false);
            }

            return;
        }

        // Non-zero only on the first frame after a hold that stepped, so idle frames don't save.
        if (lastTriggerTime != 0)
            _vitalSpiritSystem.SaveLevel();

        lastTriggerTime = 0;
    }

    private void ResetAttri()
    {
        if (uping)
            return;
        AskForReset().Forget();
    }

    private async Task AskForReset()
    {
        Sprite? advert = await ResManager.LoadSpriteAsync(CommonAtlas, "Guanggao_Icon_1_1");
        await UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam
        {
            Content = "是否观看广告重置属性",
            BtnImage = advert,
            ActionSure = () => SDKHelper.WatchRewardAd(OnResetAdvert, 1, "广告点1"),
        });
    }

    private void OnResetAdvert(bool watched)
    {
        if (!watched)
            return;
        var model = _vitalSpiritModel;
        // Points are refunded from the level, not summed from the attributes: level 12 with 5, 4
        // and 3 spent gives 12 free points and four zeros.
        model.Addpoint = model.Level;
        model.ZH = model.QY = model.JJ = model.ML = 0;
        model.SaveData();
        // The advert may end after the screen is gone; the model is already saved, and just the
        // labels are skipped.
        if (!IsDestroyed)
            RefreshAttributes();
        UIManager.Instance.ShowToast("重置真元成功");
    }

    /// <summary>The experience line follows the stock; a gain also plays its effect.</summary>
    private void OnValueChange(int count) => controller.textTotalSpirit.Text = string.Format("真元经验：{0}", count);

    private void RefreshAllExpInfo(ExpChangeEvent _)
    {
        int count = Loot.Held(ItemFlag.Soul);
        // An effect still showing is not restarted; the Completed handler set in SetUpVisibility
        // hides it, which lets the next gain play.
        if (count > _lastExp && !controller.upEffect.Node.Active)
        {
            controller.upEffect.Node.SetActive(true);
            controller.upEffect.Play(EffectAnimation);
            Pulse(controller.textTotalSpirit.Node);
        }

        controller.textTotalSpirit.Text = string.Format("真元经验：{0}", count);
        _lastExp = count;
    }

    /// <summary>A short swell, so that a change shows even where its figure is missing.</summary>
    private static void Pulse(Node node)
    {
        // A pulse lasts 0.3 seconds, so a quick second one could start from a swollen node;
        // stopping the first and returning to 1 keeps them from adding up.
        Tween.KillOf(node);
        node.SetScale(1);
        node.TweenPunchScale(new Vector3(0.12f), 0.3f);
    }
}
