using PartnerDefine = cfg.Partners.PartnerDefine;

namespace Quen;

/// <summary>One favour stage of a partner: its general bonus, its two conditions and the effect they unlock, reached or still locked.</summary>
public sealed class UIFemaleInfoDefineShow : Component
{
    public Label favorabilityTitle = null!, favorabilityGains = null!;

    /// <summary>The row also shows the general bonus.</summary>
    public bool isGeneral = true;

    public Label conditionTitle = null!, condition1 = null!, condition2 = null!, plotGainsTitle = null!, plotGains = null!;
    public string trueColor = Theme.Plain.LacquerHex, falseColor = Theme.Muted.LacquerHex, buleColor = Theme.GoldText.LacquerHex;
    public Image _aixin = null!;
    public Label _aixinText = null!;
    public Node _locak1 = null!, _locak2 = null!;

    public void UpdateContent(PartnerDefine row)
    {
        bool first = row.IsShowFirstPredicationDescription, second = row.IsShowSecondPredicationDescription;
        if (isGeneral)
        {
            favorabilityTitle.Text = "通用属性：";
            favorabilityGains.Text = row.FavorabilityAttrDescription;
            Colour(favorabilityTitle, first ? buleColor : falseColor);
            Colour(favorabilityGains, first ? trueColor : falseColor);
        }

        conditionTitle.Text = "专属属性：";
        Colour(conditionTitle, first || second ? buleColor : falseColor);
        condition1.Text = "1." + row.FirstPredicationDescription;
        Colour(condition1, first ? trueColor : falseColor);
        bool hasSecond = !string.IsNullOrWhiteSpace(row.SecondPredicationDescription);
        condition2.Text = hasSecond ? "2." + row.SecondPredicationDescription : row.SecondPredicationDescription;
        Colour(condition2, second ? trueColor : falseColor);
        plotGainsTitle.Text = "激活效果：";
        plotGains.Text = row.PlotAttrDescription;
        Colour(plotGainsTitle, first && second ? buleColor : falseColor);
        Colour(plotGains, first && second ? trueColor : falseColor);
        _aixinText.Text = row.StageName;
        Colour(_aixinText, first ? buleColor : falseColor);
        _aixin.Sprite = Content.Sprite(BondPicture(row));
        _aixin.Color = Color.Parse(first ? buleColor : falseColor);
        _locak1.SetActive(!first);
        _locak2.SetActive(!string.IsNullOrEmpty(row.SecondPredicationDescription) && !second);
    }

    /// <summary>The heart of a stage: each stage of a bond draws its own, from a heart in outline to two hearts tied for life.</summary>
    public static string BondPicture(PartnerDefine row) => $"Kit/bond_{row.Stage}";

    private static void Colour(Label label, string colour) => label.Color = Color.Parse(colour);
}
