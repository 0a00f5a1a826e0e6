/*
 * Runs one row of the difficulty list, made by cloning the row that SelectDiffViewController
 * builds. Awake finds the row's widgets by name and wires its two buttons, so it has to run before
 * ShowUI, which fills the row from a LockCfg and settles two states: whether the difficulty is
 * locked and whether quick lives are open. The click handlers read those states, and either
 * explain a refusal in a toast or open the next screen.
 */
namespace Quen;

/// <summary>One difficulty of the list: starts a life of it, or opens its quick lives.</summary>
public sealed class ItemDiffComponent : Component, IController
{
    public int Difficult;
    public Node objMask = null!;
    public Node objLock = null!;
    public Button btnClick = null!;
    public cfg.LockCfg lockCfg = null!;
    public Label txtName = null!;
    public Image quickBtnImage = null!;
    public Button quickBtn = null!;
    public Node image = null!;
    public Label powerTet = null!;
    public bool isLock = true;
    public bool isCanUseQuick;

    private static readonly Color Available = Color.White, Unavailable = new(0.5f, 0.5f, 0.5f, 1);

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public void ShowUI(cfg.LockCfg row)
    {
        lockCfg = row;
        txtName.Text = row.Desc;
        // A row is locked outright by IsLock, or until its NeedPassPlotID has been reached; an id
        // of 0 or less sets no such condition.
        isLock = row.IsLock || (row.NeedPassPlotID > 0 && !Milestones.HasReachedPlot(row.NeedPassPlotID));
        isCanUseQuick = Milestones.HasReachedPlot(row.PassPlotID);
        quickBtnImage.Color = isCanUseQuick ? Available : Unavailable;
        // On the darkened plate the ink would sink; the caption turns to paper there.
        if (quickBtn.Node.GetInChildren<Label>() is { } caption)
            caption.Color = isCanUseQuick ? Theme.Ink : Theme.Paper;
        Difficult = row.DiffSet;
        image.Active = powerTet.Node.Active = !isLock;
        powerTet.Text = $"{CfgHelper.GetVertical().ConsumePowerNum}";
        objMask.Active = isLock;
        // The caption's width follows its text, and the lock sits just after it.
        Layout.Rebuild(Node);
        objLock.WorldPosition = Node.Find("ItemSelect/TextSelect/LockHelper")!.WorldPosition;
        objLock.Active = isLock;
        // The badge can only be switched off here: it goes out when quick lives are closed, and
        // otherwise keeps the state it had.
        if (quickBtn.Node.Find("RedPoint(Clone)") is { } badge)
            badge.Active = isCanUseQuick && badge.Active;
    }

    public void OnBtnClick()
    {
        if (isLock)
        {
            UIManager.Instance.ShowToast(lockCfg.LockDesc);
            return;
        }

        // Stamina is only compared here, not spent; a missing stamina item counts as 0.
        if ((ItemHelper.GetItemByFlag(UserModel.PowerFlag)?.LeftNum ?? 0) < CfgHelper.GetVertical().ConsumePowerNum)
        {
            UIManager.Instance.ShowToast("体力不足");
            return;
        }

        // The plot type and the difficulty are set before CharacterSelectView is opened, so they
        // are in place for the screens that follow.
        PlotManager.Instance.SetPlotType(PlotManager.PLOTTYPE.PlotType1);
        UserDataManager.Character.gameDifficult = (GameDifficult)Difficult;
        UIManager.Instance.CloseView<VitalSpiritView>();
        UIManager.Instance.OpenView<CharacterSelectView>().Forget();
        UIManager.Instance.CloseView<SelectDiffView>();
    }

    public void OnClickQuickBtn()
    {
        if (isLock)
            UIManager.Instance.ShowToast(lockCfg.LockDesc);
        else if (!isCanUseQuick)
            UIManager.Instance.ShowToast("通过该难度才能使用该功能");
        else
            UIManager.Instance.OpenView<QuickRepetitionView>(new QuickRepetitionViewParam { GameDifficult = Difficult }).Forget();
    }

    protected override void Awake()
    {
        // These paths repeat the node names given in SelectDiffViewController.DiffRow; renaming a
        // node there breaks the lookup here.
        btnClick = Node.Require<Button>("ItemSelect");
        objMask = Node.Find("ItemSelect/Mask")!;
        objLock = Node.Find("ItemSelect/Lock")!;
        txtName = Node.Require<Label>("ItemSelect/TextSelect");
        image = Node.Find("ItemSelect/TextSelect/Image")!;
        powerTet = Node.Require<Label>("ItemSelect/TextSelect/Text");
        quickBtn = Node.Require<Button>("QuickBtn");
        quickBtnImage = Node.Require<Image>("QuickBtn");
        quickBtn.SetListener(OnClickQuickBtn);
        btnClick.SetListener(OnBtnClick);
    }
}
