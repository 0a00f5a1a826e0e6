using System.Globalization;
using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The bonus panel of a partner: what she adds to the character, her name and her figure.</summary>
public sealed partial class UIShowSelectFemaleInfo : UIController, IController
{
    public List<FemaleShowDefine> selectDefines = [];
    public Label addAttrZH = null!, addAttrQY = null!, addAttrJJ = null!, addAttrML = null!;
    public Label addAttrXW = null!, addAttrTZ = null!, addAttrWk = null!, addAttrFk = null!;
    public Label addAttrPercentZH = null!, addAttrPercentQY = null!, addAttrPercentJJ = null!, addAttrPercentML = null!;
    public Label addAttrPercentXW = null!, addAttrPercentTZ = null!, addAttrPercentWk = null!, addAttrPercentFk = null!;
    public Label FemaleName = null!;
    public PartnerEffectListAdapter partnerEffectListAdapter = null!;
    public Figure figure = null!;
    public UIFemaleLeadShowInfo? uiFemaleLeadShowInfo;
    public Button close = null!;
    public Node femaleMask = null!;
    public Node nv_01Root = null!, nv_02Root = null!, nv_03Root = null!, currRoot = null!;

    /// <summary>Stands in for the figure of a partner whose figure is not there.</summary>
    public Image portrait = null!;

    public UIShowSelectFemaleInfo() => (sortingLayer, useOpenAnimation) = (UILayer.UISystem, true);

    /// <summary>A figure stands on its origin; this puts her feet near the bottom of the panel's stage, below her offset of the row.</summary>
    internal static readonly Vector2 PanelFeet = new(0, -200);

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public void SelectFemale(int partnerID)
    {
        var model = this.GetModel<PartnerModel>();
        Dictionary<AttrType, int> gains = UIManager.Instance.GetSingletonView<FemaleLeadSelectView>() != null
            ? model.UpdatePartnerRoleGains(partnerID)
            : SumOfAll(model);
        ShowGains(gains);
        selectDefines.Clear();
        FemaleName.Text = model.StagesOf(partnerID).FirstOrDefault()?.Name ?? "";
        if (model.GetCurPartnerDefineByPartnerID(partnerID) is { } stage)
            ShowFigure(figure, portrait, stage, PanelFeet + stage.PanalPos, 1);
    }

    /// <summary>The sixteen bonus lines; an attribute missing from the map shows 0.</summary>
    public void ShowGains(Dictionary<AttrType, int> gains)
    {
        foreach (var (label, type, format) in Lines)
            label.Text = string.Format(CultureInfo.InvariantCulture, format, gains.GetValueOrDefault(type));
    }

    public void OnOpenFemaleInfoAndMAskClick()
    {
        Node.SetActive(true);
        femaleMask.SetActive(true);
        UIManager.Instance.GetSingletonView<FemaleLeadSelectView>()?.updateFemalInfo();
    }

    public void OnHideFemaleInfoAndMaskClick()
    {
        Node.SetActive(false);
        femaleMask.SetActive(false);
        UIManager.Instance.GetSingletonView<FemaleLeadSelectView>()?.closeFemalInfo();
    }

    /// <summary>Plays a named animation of the panel's figure, looping.</summary>
    public void PlayFemaleAnimation(string animation)
    {
        figure.Play(animation, loop: true);
        figure.SetActive(true);
    }

    /// <summary>Puts a stage's figure on a spot, or her picture where the figure is missing.</summary>
    public static void ShowFigure(Figure spot, Image portrait, cfg.Partners.PartnerDefine stage, Vector2 position, float scale)
    {
        spot.Reinitialize();
        spot.Data = Content.Figure(stage.FigurResources);
        spot.Node.AnchoredPosition = position;
        spot.Node.LocalScale = new Vector3(scale, scale, 0);
        spot.SetActive(true);
        spot.PlayFirst(loop: true);
        portrait.Sprite = spot.Data == null ? Content.Sprite($"MainAtlas/{stage.MainIcon}") : null;
        portrait.SetActive(spot.Data == null);
    }

    private static Dictionary<AttrType, int> SumOfAll(PartnerModel model)
    {
        Dictionary<AttrType, int> sum = [];
        foreach (int id in model.partnerFavorability.Keys)
        {
            model.SetPartnerEfffectDesByPartnerID(id);
            foreach (var (type, value) in model.UpdatePartnerRoleGains(id))
                sum[type] = sum.GetValueOrDefault(type) + value;
        }

        return sum;
    }
}
