using AttrType = cfg.Role.AttrType;

namespace Quen;

// The grades of the character's attributes, the chart of them and the title of the life.
public sealed partial class FinishView
{
    public void SetAllAttrValue()
    {
        var ratios = new List<float>();
        for (int i = 0; i < bindAttrTypes.Length && i < controller.txtAttrs.Count; i++)
            ratios.Add(SetAttrValue(controller.txtAttrs[i], bindAttrTypes[i], StaticHelper.GetAttrNameByType(bindAttrTypes[i])));
        controller.radar.SetRatio(ratios);
    }

    /// <returns>The value as a share of the row's maximum, at most 1; 0 without a judging row, whose text is then left alone.</returns>
    public float SetAttrValue(Label text, AttrType attrType, string prefix)
    {
        if (CfgHelper.GetTables().JudeAttr.DataList.FirstOrDefault(row => row.AttrType == attrType) is not { } row)
            return 0;
        cfg.VerticalDefine c = Constants;
        int value = Character.AllAttrsCtrl.GetFinalAttrValue(attrType);
        (string grade, int quality) = value >= row.TypeSS ? (c.AttrDescSS, 4)
            : value >= row.TypeS ? (c.AttrDescS, 3)
            : value >= row.TypeA ? (c.AttrDescA, 2)
            : (c.AttrDescB, 1);
        text.Text = prefix + "(<color=" + Theme.Quality(quality).LacquerHex + ">" + grade + "</color>)";
        return MathF.Min((float)value / row.Max, 1);
    }

    public void ShowJudgeTitle()
    {
        int age = Character.LifeCurr;
        AllAttrsCtrl attrs = Character.AllAttrsCtrl;
        cfg.JudeTitleCfg? title = CfgHelper.GetTables().JudeTitle.DataList
            .OrderByDescending(row => row.Priority)
            .FirstOrDefault(row => row.ReqAge.X <= age && age <= row.ReqAge.Y && row.ReqAttr.All(need => attrs.GetFinalAttrValue(need.Type) >= need.Value));
        (string name, int quality) = title is null ? ("平平无奇", 1) : (title.Name, (int)title.Quality);
        controller.txtJudeTitle.Text = "<color=" + Theme.Quality(quality).LacquerHex + ">" + name + "</color>";
    }
}
