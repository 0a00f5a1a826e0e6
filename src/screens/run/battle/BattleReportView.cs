/*
 * Gives battle reports a shared body: the damage rows, one defence row, and a popup that explains
 * the row that was tapped. A subclass assigns Figures and then calls ShowFigures, which writes the
 * rows and hides the popup. OnCreate wires the buttons, and each tap on a row goes through
 * Explain, which asks the subclass for Titles and ExplainsSeries. The popup then holds either a
 * fixed text for a series or a format string filled from Figures, the battle system's role data
 * and the talisman model.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>What the result of a battle and the details of a round share: the damage rows and their explanations.</summary>
public abstract class BattleReportView<TController> : UIView<TController>, IController where TController : BattleReportController, new()
{
    /// <summary>
    /// The numeric value of a member is its index into Titles, so the order here must match the
    /// titles of each subclass.
    /// </summary>
    protected enum Damage { Wuli, Fashu, Teshu, Final }

    /// <summary>The damages shown, and those the explanations are filled with.</summary>
    protected BattleData Figures { get; set; } = new();

    /// <summary>A series of rounds is explained in words, not in the figures of one round.</summary>
    protected abstract bool ExplainsSeries { get; }

    /// <summary>The explanation's title of each <see cref="Damage"/>.</summary>
    protected abstract string[] Titles { get; }

    protected static BattleSystem Battle => QuenArchitecture.Interface.GetSystem<BattleSystem>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    protected abstract void OnSure();

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.btnSure.SetListener(OnSure);
        controller.btnWuLiHurt.SetListener(() => Explain(Damage.Wuli, controller.btnWuLiHurt));
        controller.btnFashuHurt.SetListener(() => Explain(Damage.Fashu, controller.btnFashuHurt));
        controller.btnTeshuHurt.SetListener(() => Explain(Damage.Teshu, controller.btnTeshuHurt));
        controller.btnFinalHurt.SetListener(() => Explain(Damage.Final, controller.btnFinalHurt));
        controller.btnMask.SetListener(() => controller.objParent.Active = false);
    }

    /// <summary>Writes the damage rows; the special damage names its element when <paramref name="withElement"/>.</summary>
    protected void ShowFigures(bool withElement)
    {
        BattleData figures = Figures;
        // An empty element name leaves the brackets out, so a special damage of 12 then reads as
        // plain 12.
        string element = StaticHelper.GetAttrKeyNameByType((AttrType)figures.teshuType);
        controller.textWuHurt.Text = $"{figures.realWuliHurt}";
        controller.textFashuHurt.Text = $"{figures.realFashuHurt}";
        controller.textSpeHurt.Text = $"{figures.realTeshuHurt}" + (withElement && element != "" ? $"（{element}）" : "");
        controller.textTotalHurt.Text = $"{figures.realFinalHurt}";
        // This row comes from the battle system's role data and not from Figures, so it shows the
        // value at the time of the call.
        controller.textTZBearHurt.Text = $"{Battle.roleData.tzDefence}";
        // An explanation left open from earlier figures would no longer match the new rows.
        controller.objParent.Active = false;
    }

    /// <summary>
    /// Activates and fills the popup first, then fits it and places it by the node of the tapped
    /// row; fitting it earlier would work on the text of the previous tap.
    /// </summary>
    private void Explain(Damage damage, Button row)
    {
        controller.objParent.Active = true;
        controller.txtTitle.Text = Titles[(int)damage];
        controller.txtContent.Text = ExplainsSeries ? SeriesText(damage) : RoundText(damage);
        controller.FitExplanation();
        controller.PlaceExplanation(row.Node);
    }

    /// <summary>
    /// Returns configured text with no numbers put in; Final is reached through the default arm.
    /// </summary>
    private static string SeriesText(Damage damage)
    {
        cfg.VerticalDefine texts = CfgHelper.GetVertical();
        return damage switch
        {
            Damage.Wuli => texts.MultiBattleHurtInfoWuLi,
            Damage.Fashu => texts.MultiBattleHurtInfoFaShu,
            Damage.Teshu => texts.MultiBattleHurtInfoTeshu,
            _ => texts.MultiBattleHurtInfoFinall,
        };
    }

    /// <summary>
    /// The order of the arguments must match the placeholders of the configured texts: indexes 0 to
    /// 4 for the first three damages, 0 to 3 for the final one. A higher index makes string.Format
    /// throw. Ratios pass through Percent as whole numbers, so 0.25 becomes 25 and 0.125 becomes
    /// 12.
    /// </summary>
    private string RoundText(Damage damage)
    {
        cfg.VerticalDefine texts = CfgHelper.GetVertical();
        BattleData d = Figures;
        BattleRoleData role = Battle.roleData;
        var element = (AttrType)d.teshuType;
        return damage switch
        {
            Damage.Wuli => string.Format(texts.BattleHurtInfoWuLi, d.wuliEnemyHurt, Talisman(AttrType.WuliI), d.realwuliHDDerate, Percent(role.wuliRadio), role.wuliWKDefence),
            Damage.Fashu => string.Format(texts.BattleHurtInfoFaShu, d.fashuEnemyHurt, Talisman(AttrType.FaShuI), d.realfashuHDDerate, Percent(role.fashuRadio), role.fashuFKDefence),
            Damage.Teshu => string.Format(texts.BattleHurtInfoTeshu, d.teshuEnemyHurt, StaticHelper.GetAttrDescByType(element), Talisman(element), Percent(d.teshuRadio), role.xwDefence),
            _ => string.Format(texts.BattleHurtInfoFinall, d.realWuliHurt, d.realFashuHurt, d.realTeshuHurt, Percent(role.finalRadio)),
        };
    }

    private int Talisman(AttrType type) => this.GetModel<FuLuModel>().GetValueByAttrType(type);

    /// <summary>Halves go to the even neighbour.</summary>
    private static int Percent(float ratio) => (int)Math.Round(ratio * 100d, MidpointRounding.ToEven);
}
