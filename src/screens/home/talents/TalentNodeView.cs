/*
 * Shows a talent passed in as a TalentNodeViewParam and lets the player raise it. OnShow takes the
 * parameter, fills the widgets and then places the panel beside the tapped cell. RefreshLvlInfo
 * chooses between the next-level block and a line of explanation, and fits the panel to that
 * choice. OnClickUpgradeBtn pays through TalentNode.Upgrade and runs the level part again, while
 * the name, grade and icon stay as they were.
 */
using System.Globalization;
using Tolva.UI;

namespace Quen;

/// <summary>One talent node: its level, what it gives now and at the next level, what that costs, and the button to pay.</summary>
[UIViewInfo("TalentNodeView")]
public sealed class TalentNodeView : UIView<TalentNodeViewController>
{
    private const string Atlas = "TalentTreeAtlas";
    /// <summary>
    /// A format string already wrapped in the muted colour; formatting it with a caption colours
    /// that caption only, and the description appended after it keeps the label's colour.
    /// </summary>
    private static readonly string Muted = "{0}".Coloring(Theme.Muted.LacquerHex);

    private TalentNodeViewController _controller = null!;
    private TalentNodeViewParam _param = null!;

    private TalentNode Talent => _param.talentNode;

    public override void OnShow()
    {
        base.OnShow();
        // Must come before RefreshUI, since Talent reads through _param. The view has to be opened
        // with a TalentNodeViewParam, as ItemTalentNode does.
        _param = (TalentNodeViewParam)Param!;
        _controller.btnSkeleton.SetActive(false);
        _controller.iconSkeleton.SetActive(false);
        RefreshUI();
        // Placed once its height is known, which follows what the node still has to show.
        if (_param.cell is { } cell)
            _controller.PlaceBeside(cell);
    }

    public void RefreshUI()
    {
        RefreshBaseInfo().Forget();
        RefreshLvlInfo();
    }

    public async Task RefreshBaseInfo()
    {
        cfg.TalentTreeCfg row = Talent.NodeCfg;
        _controller.nameText.Text = row.Name;
        _controller.gradeText.Text = row.Grade;
        await LoadSpriteHelper.LoadSpriteByRes(_controller.icon, Atlas, row.IconName);
    }

    public void RefreshLvlInfo()
    {
        ShowLevel();
        // Runs after ShowLevel because it reads whether the next-level block was left visible: the
        // panel is 980 high with it and 680 without.
        _controller.Fit(_controller.objNextParent.Active);
    }

    private void ShowLevel()
    {
        cfg.TalentTreeCfg row = Talent.NodeCfg;
        _controller.lvlText.Text = Talent.IsActive() ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Talent.Lvl, row.MaxLvl) : "0";
        _controller.descText.Text = string.Format(CultureInfo.InvariantCulture, Muted, "属性：") + Talent.Cfg.Desc;
        // Hidden first, so a node at its top level, or a locked one with unmet conditions, ends
        // without the block.
        _controller.objNextParent.SetActive(false);
        if (Talent.IsMaxLvl())
        {
            ShowInfo(string.Format(CultureInfo.InvariantCulture, Muted, "已达到最大等级"));
            return;
        }

        if (Talent.IsActive())
        {
            _controller.objNextParent.SetActive(true);
            _controller.nextDescText.SetActive(true);
            _controller.nextDescText.Text = string.Format(CultureInfo.InvariantCulture, Muted, "下一级：") + Talent.NextLvlCfg?.Desc;
        }
        else if (Talent.IsFitPreCondition())
        {
            _controller.objNextParent.SetActive(true);
            // A locked node that can be opened shows its cost and button but no next-level text,
            // as descText already describes it.
            _controller.nextDescText.SetActive(false);
        }

        if (Talent.IsFitPreCondition())
            RefreshCostAndBtn().Forget();
        else
            ShowInfo("前置条件未满足".Coloring(Theme.Short.LacquerHex));
    }

    public async Task RefreshCostAndBtn()
    {
        _controller.infoText.SetActive(false);
        if (Talent.NextLvlCfg is not { } next)
            return;
        TalentNode shown = Talent;
        cfg.item.Simple cost = next.UpgradeCost;
        if (ItemHelper.GetItemCfg(cost.Id) is { AltasName: { Length: > 0 } atlas } costRow)
            await LoadSpriteHelper.LoadSpriteByRes(_controller.costIcon, atlas, costRow.Icon);
        // The node may have risen while the icon loaded. If it went from level 2 to 3, next still
        // holds the cost of reaching 3, so this call stops and leaves the widgets to the call
        // started by the upgrade.
        if (IsDestroyed || shown.NextLvlCfg != next)
            return;
        _controller.costNum.Text = cost.Num.ToString(CultureInfo.InvariantCulture);
        _controller.costNum.Color = (ItemHelper.IsEnough(cost.Id, cost.Num) ? Theme.Plain : Theme.Short).On(Ground.Lacquer);
        _controller.btnText.Text = Talent.IsActive() ? "升级" : "解锁";
    }

    public void OnClickUpgradeBtn()
    {
        // Upgrade reports failure by returning false, in which case nothing is redrawn and no
        // effect plays.
        if (!Talent.Upgrade())
        {
            UIManager.Instance.ShowToast("经验不足");
            return;
        }

        RefreshLvlInfo();
        foreach (Figure effect in (Figure[])[_controller.btnSkeleton, _controller.iconSkeleton])
        {
            effect.SetActive(true);
            effect.Play("animation");
        }

        AudioManager.Instance.PlayOneShot("SFX/General Up.mp3");
    }

    public void OnCloseBtnClick() => UIManager.Instance.CloseView<TalentNodeView>();

    protected override void OnCreate()
    {
        base.OnCreate();
        _controller = controller;
        _controller.upgradeBtn.SetListener(OnClickUpgradeBtn);
        _controller.closeBtn.SetListener(OnCloseBtnClick);
        // Hides an effect when its animation ends; OnClickUpgradeBtn activates it again before
        // playing.
        foreach (Figure effect in (Figure[])[_controller.btnSkeleton, _controller.iconSkeleton])
            effect.Completed += () => effect.SetActive(false);
    }

    private void ShowInfo(string text)
    {
        _controller.infoText.SetActive(true);
        _controller.infoText.Text = text;
    }
}
