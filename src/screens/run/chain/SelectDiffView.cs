/*
 * Lists the difficulties: OnCreate clones one hidden template row for each row of the Lock table
 * and fits the panel to their number.
 */
namespace Quen;

/// <summary>The difficulties of a main life, each with its quick lives.</summary>
[UIViewInfo(nameof(SelectDiffView))]
public sealed class SelectDiffView : UIView<SelectDiffViewController>, IController
{
    /// <summary>
    /// RowPitch is a row's height of 170 plus the column's gap of 25; FrameHeight is the 165 above
    /// and 40 below the column, all set in SelectDiffViewController.
    /// </summary>
    private const float RowPitch = 195, FrameHeight = 205, Width = 975;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        // No artifact bonus of an earlier life may reach the next one.
        this.GetModel<GeneralSoulModel>().AttrsCtrl.Reset();
    }

    public void OnClickRuleBtn() => controller.RuleObj.SetActive(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.RuleBtn.SetListener(OnClickRuleBtn);
        controller.RuleCloseBtn.SetListener(() => controller.RuleObj.SetActive(false));
        controller.CloseBtn.SetListener(() => UIManager.Instance.CloseView<SelectDiffView>());
        IReadOnlyList<cfg.LockCfg> rows = CfgHelper.GetTables().Lock.DataList;
        for (int i = 0; i < rows.Count; i++)
        {
            Node row = controller.itemDiff.Node.Instantiate(controller.itemParent);
            // The template is hidden, so its clone has to be switched on.
            row.SetActive(true);
            row.Name = $"ItemDiff{i + 1}";
            row.Get<ItemDiffComponent>()!.ShowUI(rows[i]);
        }

        // Three rows give 195 * 3 + 205 = 790.
        controller.BGRect.SizeDelta = new Vector2(Width, RowPitch * rows.Count + FrameHeight);
    }
}
