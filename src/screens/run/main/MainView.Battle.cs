/*
 * Plays a battle on the main view and calls back when the battle may go on. A talisman may open
 * it; then ShowBattleHurtEffect starts a round, stores the callback and leaves the timing to
 * PlayRound. The bars move in OnHPChange, reached from the animation's "hit" or else from the end
 * of PlayRound, and it invokes the stored callback last. _showEffectCount marks a running effect
 * and _roundHit a round whose bars have begun. OnBattleStart locks the bag, OnBattleEnd opens it
 * again, and RestoreBattle redraws a battle that was under way.
 */
using AttrType = cfg.Role.AttrType;
using System.Globalization;

namespace Quen;

// A battle on screen: the talisman at its start, one hurt effect per round with the shield and life bars, the rounds of a
// series, and the shield that the cultivation and the constitution give.
public sealed partial class MainView
{
    private const int FuluWait = 2000;
    private const int RowDelay = 300;
    private const float ShieldRun = 0.2f;
    private const float ReductionCap = 80;
    private const string ShieldSource = "XW&TZ";

    private static readonly string[] hurtStrs = ["hurt1", "hurt2", "hurt3", "hurt4"];

    /// <summary>
    /// 0 while no effect runs, 1 from the start of a round, and 2 while PlayRound returns the hero
    /// to idle and hides the effect.
    /// </summary>
    private int _showEffectCount;
    private Action? ShowBattleHurtEffectAction;

    // Each round hands control back once, from the "hit" or, for an animation without one, from its end.
    private bool _roundHit;

    public int ShowEffectCount => _showEffectCount;

    private BattleSystem Battle => this.GetSystem<BattleSystem>();

    public void ShowBattleStartEffect(Action callBack)
    {
        // Without a talisman the callback runs before this method returns; with one it runs after
        // 2000 ms, once the figure is hidden.
        if (this.GetModel<FuLuModel>().IsHasFuLu())
        {
            PlayFuluEff();
            TypeEventSystem.Global.Send(new UseFuluEvent());
            CallAfter(FuluWait, () =>
            {
                controller.SkeletonFulu.Node.Active = false;
                callBack();
            }).Forget();
        }
        else
        {
            callBack();
        }
    }

    public void ShowBattleHurtEffect(bool bigHit, bool isMulti, cfg.HurtType hurtType, BattleData battleData, Action callBack)
    {
        Figure effect = bigHit ? controller.kNewSkeletonHurt : controller.kSkeletonHurt;
        // If an effect is still running, or the hurt type has no row, nothing is drawn, but the
        // caller still gets its callback, and at once.
        if (_showEffectCount >= 1 || Tables.HurtInfo.DataList.FirstOrDefault(row => row.Type == hurtType) is not { } hurt)
        {
            callBack();
            return;
        }
        ShowBattleHurtEffectAction = callBack;
        _roundHit = false;
        _showEffectCount = 1;
        effect.Node.Active = true;
        // The effect's offset is from the hero it strikes, wherever the realm has him stand.
        effect.Node.AnchoredPosition = controller.kSkeletonRect.AnchoredPosition + new Vector2(hurt.OffsetPos.X, hurt.OffsetPos.Y);
        effect.Node.SetScale(hurt.Scale);
        effect.Play(hurt.EffName);
        StaticHelper.PlaySound($"SFX/{hurt.EffName}.mp3");
        PlayRound(effect, hurt.EffName, isMulti, battleData).Forget();
    }

    public void HandleEvent(string name)
    {
        // A second "hit" in the same round is ignored, so the bars and the callback are not
        // started twice.
        if (name != "hit" || _showEffectCount == 0 || _roundHit)
            return;
        _roundHit = true;
        controller.kSkeletonGraphic.Play(hurtStrs[Random.Shared.Next(hurtStrs.Length)]);
        OnHPChange().Forget();
    }

    public async Task OnHPChange()
    {
        // The returned times are treated as seconds. The shield bar moves first and the life bar
        // after it; then UpdateHDUI fills the shield up again if any life is left, and its time is
        // waited out before the callback.
        float shield = controller.RoleHDSlider.SetTargetHP(Battle.GetCurHDPer(), ShieldRun);
        await Wait.Milliseconds((int)(shield * 1000));
        float life = controller.battleHPCtrl.SetTargetHP(Battle.GetCurHPPer(), 0);
        await Wait.Milliseconds((int)(life * 1000));
        UpdateHDUI();
        await Wait.Milliseconds((int)(shield * 1000));
        Action? action = ShowBattleHurtEffectAction;
        // Cleared before the call, because the callback may start the next round and store its own
        // action here.
        ShowBattleHurtEffectAction = null;
        action?.Invoke();
    }

    public void OnBattleStart()
    {
        controller.BagBtn.Interactable = false;
        BagLock.Node.Active = true;
    }

    public void OnBattleEnd()
    {
        BagLock.Node.Active = false;
        controller.BagBtn.Interactable = true;
        _showEffectCount = 0;
        controller.mainHurtInfoCtrl.RecycleHurt();
        // A survivor gets full bars and walks on; after a death the bars and the pose stay as the
        // last round left them.
        if (!Battle.IsBattleDead())
        {
            controller.battleHPCtrl.SetTargetHP(1, 0);
            UpdateHDUI();
            controller.kSkeletonGraphic.Play("1walk", loop: true);
        }
        CheckFuLuStatus();
    }

    public void RestoreBattle()
    {
        if (!Battle.IsNeedRestore())
            return;
        OnBattleStart();
        foreach (BattleData round in Battle.battleDatas)
            controller.mainHurtInfoCtrl.ShowHurt(round, true);
        controller.battleHPCtrl.Restore(Battle.GetCurHPPer());
        controller.RoleHDSlider.Restore(Battle.GetCurHDPer());
    }

    public void ChangeHD()
    {
        // The cast drops the fraction: with a coefficient of 0.5 and attributes of 101 and 50,
        // 75.5 becomes a shield of 75.
        int shield = (int)(CfgHelper.GetVertical().DefaultHDCoefficient * (Attrs.GetFinalAttrValue(AttrType.XW) + Attrs.GetFinalAttrValue(AttrType.TZ)));
        Attrs.SetValue(AttrType.HD, shield, ShieldSource);
        UpdateHDUI();
    }

    public void UpdateHDUI()
    {
        if (Battle.GetCurHPPer() > 0)
            controller.RoleHDSlider.SetTargetHP(1, ShieldRun);
        controller.HDProgressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}", Attrs.GetFinalAttrValue(AttrType.HD));
    }

    public void ShowTips1() => ToastAtCap(AttrType.FinI, "最终减免已达上限");

    public void ShowTips2() => ToastAtCap(AttrType.WuliI, "物理减免已达上限");

    public void ShowTips3() => ToastAtCap(AttrType.FaShuI, "法术减免已达上限");

    public void PlayFuluEff()
    {
        controller.SkeletonFulu.Node.Active = true;
        controller.SkeletonFulu.Play("animation");
        StaticHelper.PlaySound("SFX/FLeffect.mp3");
    }

    private async Task PlayRound(Figure effect, string animation, bool isMulti, BattleData battleData)
    {
        await Wait.Milliseconds(RowDelay);
        if (isMulti)
            controller.mainHurtInfoCtrl.ShowHurt(battleData, false);
        // The animation began before the 300 ms of RowDelay, so one that lasts 1.2 s is hidden
        // about 1.5 s after its start.
        await Wait.Milliseconds((int)(effect.LengthOf(animation) * 1000));
        _showEffectCount = 2;
        controller.kSkeletonGraphic.Play(Battle.GetCurIdleAnim(), loop: true);
        effect.Node.Active = false;
        _showEffectCount = 0;
        if (!_roundHit)
        {
            _roundHit = true;
            await OnHPChange();
        }
    }

    private static async Task CallAfter(int milliseconds, Action callBack)
    {
        await Wait.Milliseconds(milliseconds);
        callBack();
    }

    private static void ToastAtCap(AttrType type, string toast)
    {
        // A value of 79 shows nothing; 80 and more show the toast.
        if (Attrs.GetFinalAttrValue(type) >= ReductionCap)
            UIManager.Instance.ShowToast(toast);
    }
}
