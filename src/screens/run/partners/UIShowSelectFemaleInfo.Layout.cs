/*
 * Builds the bonus panel's widgets and ties each bonus label to its attribute and text format.
 * Build fills the label fields, and ShowGains in the other half of the class walks Lines to write
 * the numbers. Build therefore has to run before SelectFemale or ShowGains, as the labels are null
 * until then.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen;

// The panel's widgets: name and figure over the sixteen bonus lines, and her stages below.
public sealed partial class UIShowSelectFemaleInfo
{
    /// <summary>
    /// A property rather than a stored array, so each read picks up the labels that Build has
    /// assigned. A gain of 5 reads 智慧 +5 for ZH and 智慧 +5% for ZHP. A new bonus needs a label
    /// field, an entry here and a Bonus cell in the grid; without the cell its label stays null and
    /// ShowGains fails.
    /// </summary>
    private (Label Label, AttrType Type, string Format)[] Lines =>
    [
        (addAttrZH, AttrType.ZH, "智慧 +{0}"), (addAttrQY, AttrType.QY, "气运 +{0}"), (addAttrJJ, AttrType.JJ, "家境 +{0}"),
        (addAttrML, AttrType.ML, "魅力 +{0}"), (addAttrXW, AttrType.XW, "修为 +{0}"), (addAttrTZ, AttrType.TZ, "体质 +{0}"),
        (addAttrWk, AttrType.WK, "物抗 +{0}"), (addAttrFk, AttrType.FK, "法抗 +{0}"),
        (addAttrPercentZH, AttrType.ZHP, "智慧 +{0}%"), (addAttrPercentQY, AttrType.QYP, "气运 +{0}%"), (addAttrPercentJJ, AttrType.JJP, "家境 +{0}%"),
        (addAttrPercentML, AttrType.MLP, "魅力 +{0}%"), (addAttrPercentXW, AttrType.XWP, "修为 +{0}%"), (addAttrPercentTZ, AttrType.TZP, "体质 +{0}%"),
        (addAttrPercentWk, AttrType.WKP, "物抗 +{0}%"), (addAttrPercentFk, AttrType.FKP, "法抗 +{0}%"),
    ];

    /// <summary>
    /// The portrait starts hidden because ShowFigure turns it on when a stage has no figure. Both
    /// sit under currRoot, whose Clip cuts off whatever reaches past the stage. In the grid, two
    /// cells of 225 fit across 460 and eight rows of 56 take 448 of the 460 height, so the sixteen
    /// labels fill it and a ninth row needs more room.
    /// </summary>
    protected override Node Build() =>
        Kit.Group(
            new Node("femaleMask").Fill().Attach(new Image { Color = Color.Black.WithAlpha(0.6f) }).Attach(new Button { Feedback = false }).Out(out femaleMask),
            Kit.Panel(
                    Kit.Text(out FemaleName, Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                    Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                    Kit.CloseButton(out close),
                    Kit.Picture("Kit/well").Named("Stage").Pin(Align.TopLeft, Theme.Margin, 150).Sized(340, 520).With(
                        new Node("nv_01Root").Fill().Out(out nv_01Root),
                        new Node("nv_02Root").Fill().Out(out nv_02Root),
                        new Node("nv_03Root").Fill().Out(out nv_03Root),
                        new Node("currRoot").Fill().Out(out currRoot).Attach(new Clip()).With(
                            Kit.Icon(out portrait, 320).Hidden(),
                            Kit.FigureSpot(out figure, 320, 500))),
                    Kit.Text("加成", Theme.BodyText, Theme.Gold, Align.Left).Pin(Align.TopLeft, 420, 150).Sized(420, 50),
                    new Node("Bonuses").Pin(Align.TopLeft, 420, 210).Sized(460, 460).Attach(new GridLayout { CellSize = new(225, 56) })
                        .With(Bonus(out addAttrZH), Bonus(out addAttrPercentZH), Bonus(out addAttrQY), Bonus(out addAttrPercentQY),
                            Bonus(out addAttrJJ), Bonus(out addAttrPercentJJ), Bonus(out addAttrML), Bonus(out addAttrPercentML),
                            Bonus(out addAttrXW), Bonus(out addAttrPercentXW), Bonus(out addAttrTZ), Bonus(out addAttrPercentTZ),
                            Bonus(out addAttrWk), Bonus(out addAttrPercentWk), Bonus(out addAttrFk), Bonus(out addAttrPercentFk)),
                    Kit.Text("好感阶段", Theme.BodyText, Theme.Gold, Align.Left).Named("StagesTitle").Pin(Align.TopLeft, Theme.Margin, 700).Sized(400, 50),
                    Kit.List(out partnerEffectListAdapter, new PartnerEffectListAdapter()).Named("Stages").Fill(Theme.Margin, 770, Theme.Margin, Theme.Margin))
                .Named("Panel").Sized(Theme.DialogWidth, 1760));

    /// <summary>
    /// Starts without text; ShowGains writes it.
    /// </summary>
    private static Node Bonus(out Label label) => Kit.Text(out label, Theme.BodyText, align: Align.Left);
}
