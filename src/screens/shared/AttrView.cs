/*
 * Shows a dialog of attribute bonuses: a caller passes a title and a dictionary of values, and
 * each showing clears the old rows and copies the controller's hidden row once for every type in a
 * fixed list.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen;

public sealed class AttrViewParam : UIViewParam
{
    public string Title = "";
    public Dictionary<AttrType, int> Dict = [];
}

/// <summary>Twelve bonuses as percentages.</summary>
[UIViewInfo(nameof(AttrView))]
public sealed class AttrView : UIView<AttrViewController>
{
    /// <summary>
    /// Decides both which rows appear and in what order; a type that is in Dict but not here is not
    /// shown.
    /// </summary>
    private static readonly AttrType[] _typeList =
    [
        AttrType.WuliI, AttrType.FaShuI, AttrType.FinI, AttrType.XWP, AttrType.ZHP, AttrType.TZP,
        AttrType.QYP, AttrType.JJP, AttrType.MLP, AttrType.WKP, AttrType.FKP, AttrType.HDP,
    ];

    private AttrViewParam? _param;

    public override void OnShow()
    {
        base.OnShow();
        if (Param is not AttrViewParam param)
        {
            Log.Warning("AttrViewParam is null");
            return;
        }

        _param = param;
        controller.Title.Text = param.Title;
        controller.Content.DestroyChildren();
        foreach (AttrType kind in _typeList)
        {
            Node row = controller.ItemObj.Instantiate(controller.Content);
            row.Active = true;
            row.Require<Label>("Text").Text = $"{StaticHelper.GetAttrNameByType(kind)}:";
            // A type missing from the dictionary reads 0%, so callers need to pass only the
            // bonuses they have.
            row.Require<Label>("Value").Text = $"{_param.Dict.GetValueOrDefault(kind)}%";
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.CloseBtn.SetListener(Close);
    }
}
