/*
 * Lets the player choose a partner and turns the choice into gains for the coming life. OnCreate
 * copies the partner ids and wires the buttons, and OnShow then picks whom to show. Setting
 * PartnerID redraws the screen through ShowPartner, while the arrows only move curSelectedIndex
 * and the head row. Confirm saves the partner, adds her gains and goes on to AssignAttrView.
 */
namespace Quen;

/// <summary>The partner of the coming life: every partner is offered with the bonus she would give now.</summary>
[UIViewInfo(nameof(FemaleLeadSelectView))]
public sealed partial class FemaleLeadSelectView : UIView<FemaleLeadSelectViewController>, IController
{
    private const int PageSize = HeadPaging.PageSize;

    /// <summary>
    /// The ids in the order of the model's partnerDefines; curSelectedIndex is a position in this
    /// list.
    /// </summary>
    private List<int> partNerIDs = [];
    private PartnerModel _partnerModel = null!;
    private int _partnerID;
    /// <summary>
    /// The call of onResLoaded that brings resCurCount to this number shows activeParent, so the
    /// third one does.
    /// </summary>
    private int resCheckCount = 3;
    private int resCurCount;
    private int partnerCount;
    /// <summary>
    /// The head that the row is scrolled to, which can differ from the partner shown: paging
    /// changes this and leaves _partnerID alone.
    /// </summary>
    private int curSelectedIndex;

    /// <summary>The partner shown; setting it shows another.</summary>
    public int PartnerID
    {
        get => _partnerID;
        set => ShowPartner(value);
    }

    public SpriteAtlas? partIcon => controller.partIcon;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    /// <summary>
    /// The heads get their items before the row is scrolled, and the page buttons are set first
    /// because that step may change the index.
    /// </summary>
    public override void OnShow()
    {
        base.OnShow();
        controller.adapter.SetItems(partNerIDs);
        controller.partnerEffectListAdapter.SetActive(false);
        int chosen = _partnerModel.starSelectedIdex;
        bool known = partNerIDs.Contains(chosen);
        // A saved choice that is no longer offered sends the row back to its start. The inner Max
        // keeps the upper bound at 0 when there are no partners, since Clamp throws if its maximum
        // is below its minimum.
        curSelectedIndex = known ? Math.Clamp(curSelectedIndex, 0, Math.Max(0, partnerCount - 1)) : 0;
        SetPageButtons();
        controller.adapter.ScrollTo(curSelectedIndex);
        // Without a known choice, this shows the first partner in partnerFavorability, or id 0 if
        // that is empty.
        PartnerID = known ? chosen : _partnerModel.partnerFavorability.Keys.FirstOrDefault();
    }

    public void updateFemalInfo()
    {
        controller.partnerEffectListAdapter.SetActive(true);
        controller.partnerEffectListAdapter.SetItems(_partnerModel.SetPartnerEfffectDesByPartnerID(PartnerID));
    }

    public void closeFemalInfo() => controller.partnerEffectListAdapter.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        _partnerModel = this.GetModel<PartnerModel>();
        partnerCount = _partnerModel.partnerDefines.Count;
        controller.left.SetListener(() => Page(-PageSize));
        controller.right.SetListener(() => Page(PageSize));
        partNerIDs = [.. _partnerModel.partnerDefines.Keys];
        // IndexOf gives -1 for an id that is not in the list, and the pattern then leaves the
        // index as it was.
        if (partNerIDs.IndexOf(_partnerModel.starSelectedIdex) is >= 0 and var index)
            curSelectedIndex = index;
        controller.nv_01detailButton.SetListener(OpenBonusPanel);
        controller.wenhao.SetListener(OpenBonusPanel);
        controller.gonextButtonn.SetListener(Confirm);
        UIShowSelectFemaleInfo panel = controller.showSelectFemaleInfo;
        panel.close.SetListener(panel.OnHideFemaleInfoAndMaskClick);
        panel.femaleMask.Get<Button>()!.SetListener(panel.OnHideFemaleInfoAndMaskClick);
        resCurCount = 0;
    }

    /// <summary>
    /// The jump sequences are killed before the list is cleared, as clearing alone would leave them
    /// running.
    /// </summary>
    protected override void OnClose()
    {
        base.OnClose();
        controller.jumpSequenceList.ForEach(sequence => sequence.Kill());
        controller.jumpSequenceList.Clear();
    }

    /// <summary>
    /// The old figure is hidden and emptied first, so that it does not remain when the id has no
    /// stage; the name is then blank and the portrait hidden. The heads are set last, when
    /// PartnerID already gives the new id.
    /// </summary>
    private void ShowPartner(int id)
    {
        controller._females.SetActive(false);
        controller._females.Data = null;
        _partnerID = id;
        cfg.Partners.PartnerDefine? stage = _partnerModel.GetCurPartnerDefineByPartnerID(id);
        controller.partnerName.Text = stage?.Name ?? "";
        if (stage != null)
            UIShowSelectFemaleInfo.ShowFigure(controller._females, controller.portrait, stage, stage.SelectPos, stage.SelectScale);
        else
            controller.portrait.SetActive(false);
        controller.adapter.SetItems(partNerIDs);
    }

    private void OpenBonusPanel()
    {
        controller.showSelectFemaleInfo.OnOpenFemaleInfoAndMAskClick();
        controller.showSelectFemaleInfo.SelectFemale(PartnerID);
    }

    /// <summary>
    /// The choice is saved before its gains are applied. The partner's gains go to two sets of
    /// attributes, the character's and the artifacts', both under the source "Partner".
    /// RefreshBaseAttr comes after both loops, so that it runs with the new values in place.
    /// </summary>
    private void Confirm()
    {
        StaticHelper.PlaySound("SFX/Interactive2.mp3");
        _partnerModel.starSelectedIdex = PartnerID;
        _partnerModel.SaveData();
        _partnerModel.SetPartnerEfffectDesByPartnerID(PartnerID);
        AllAttrsCtrl character = UserDataManager.Character.AllAttrsCtrl;
        foreach (var (type, value) in _partnerModel.UpdatePartnerRoleGains(PartnerID))
            character.AddValue(type, value, "Partner", true);
        AllAttrsCtrl artifacts = this.GetModel<GeneralSoulModel>().AttrsCtrl;
        foreach (var (type, value) in _partnerModel.UpdatePartnerFabaoGains(PartnerID))
            artifacts.AddValue(type, value, "Partner", true);
        this.GetSystem<GeneralSoulSystem>().RefreshBaseAttr();
        StaticHelper.PlayClickSound();
        UIManager.Instance.CloseView<FemaleLeadSelectView>();
        UIManager.Instance.OpenView<AssignAttrView>().Forget();
    }

    /// <summary>
    /// Moves the row by a page without changing the partner shown; the index is settled before the
    /// row scrolls to it.
    /// </summary>
    private void Page(int step)
    {
        StaticHelper.PlaySound("SFX/Interactive2.mp3");
        curSelectedIndex = HeadPaging.Step(curSelectedIndex, step, partnerCount);
        SetPageButtons();
        controller.adapter.ScrollTo(curSelectedIndex);
    }

    /// <summary>
    /// ShowArrows returns the index as well as setting the arrows, and that result must be kept, as
    /// the callers scroll to it.
    /// </summary>
    private void SetPageButtons() => curSelectedIndex = HeadPaging.ShowArrows(curSelectedIndex, partnerCount, controller.left, controller.right);
}
