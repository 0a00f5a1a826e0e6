/*
 * Builds the widget tree that GMView drives. Widgets reach the view in two ways: some are stored
 * in public fields through out parameters, while those of the old panel are mostly just named and
 * looked up by path in GMView.FindWidgets. The new panel starts with an empty column and one
 * hidden template row, from which GMView.BuildNewPanel makes a row for each command.
 */
using Tolva.UI;

namespace Quen;

/// <summary>The widgets of <see cref="GMView"/>. The view finds the old panel's rows by their paths.</summary>
public sealed class GMViewController : UIController
{
    /// <summary>
    /// A row of the old panel takes 520 + 300 = 820 plus the gap between field and button, and has
    /// to fit into PanelWidth less two margins.
    /// </summary>
    private const float PanelWidth = 1000, FieldWidth = 520, ButtonWidth = 300;

    /// <summary>
    /// Content receives the command rows and ItemObj is the template they are copied from;
    /// transPanel is the old panel and NewPanel the new one.
    /// </summary>
    public Node fpsPar = null!, transPanel = null!, objBG = null!, Content = null!, ItemObj = null!, NewPanel = null!;
    public Label txtFps = null!, txtAveFps = null!, txtError = null!;
    public Button buttonOpen = null!, buttonClose = null!, ClearUIDBtn = null!, GMBtn = null!, OldGMBtn = null!;
    /// <summary>
    /// Read by GMView.OnShow, which shows or hides the frame rates by it; they stay hidden unless
    /// it is set.
    /// </summary>
    public bool isShowFPS;

    public GMViewController()
    {
        sortingLayer = UILayer.UIPopupAboveLoading;
        ignoreThisView = true;
    }

    /// <summary>
    /// The dimmed background, the two panel buttons and both panels start hidden. The GM button has
    /// to start visible, because its listener, ToggleOpen, is what brings up the background and the
    /// panel buttons.
    /// </summary>
    protected override Node Build() =>
        Kit.Group(
            new Node("BG").Fill().Attach(new Image { Color = Theme.Lacquer.WithAlpha(0.6f) }).Attach(new Button { Feedback = false }).Hidden().Out(out objBG),
            Kit.SmallButton(out buttonOpen, "GM", 140).Pin(Align.TopLeft, Theme.Gap, 120),
            Kit.SmallButton(out OldGMBtn, "旧面板", 220).Pin(Align.TopLeft, 190, 120).Hidden(),
            Kit.SmallButton(out GMBtn, "新面板", 220).Pin(Align.TopLeft, 440, 120).Hidden(),
            Kit.SmallButton(out buttonClose, "收起", 200).Pin(Align.TopRight, Theme.Gap, 120),
            Kit.Text(out txtError, Theme.BodyText, Theme.Cinnabar).Top(230, 60, margin: Theme.Margin),
            OldPanel().Out(out transPanel).Hidden(),
            NewCommands().Out(out NewPanel).Hidden(),
            Kit.Column(0,
                    Kit.Text(out txtFps, Theme.SmallText, Theme.BrightGold, Align.Right).Tall(44),
                    Kit.Text(out txtAveFps, Theme.SmallText, Theme.BrightGold, Align.Right).Tall(44))
                .Sized(240, 88).Pin(Align.BottomRight, Theme.Gap, Theme.Gap).Out(out fpsPar));

    /// <summary>
    /// The discarded out values are found later by name, so the nesting is part of the contract:
    /// "Tools" must contain "PlotButton", and the label must stay at "Scroll
    /// View/Viewport/Content/AttrInfo". The upload button is the exception and goes into a field.
    /// </summary>
    private Node OldPanel() =>
        Kit.Panel(
                Row("Item1", "加一万元气"),
                Row("Item2", "加灵石"),
                Row("Item3", "加元气"),
                Row("Item4", "给功法"),
                Row("Item5", "设年份"),
                Row("Item6", "给法宝"),
                Row("Item7", "给物品", twoFields: true),
                Kit.SmallButton(out _, "一键变强", ButtonWidth).Named("StrongOneKey"),
                Kit.Dropdown(out _, PanelWidth - 2 * Theme.Margin).Named("DropAttrDown"),
                Kit.Dropdown(out _, PanelWidth - 2 * Theme.Margin).Named("Dropdown"),
                Kit.Dropdown(out _, PanelWidth - 2 * Theme.Margin).Named("PlotDropdown"),
                Kit.Row(Theme.Gap,
                        Kit.SmallButton(out _, "检查剧情", ButtonWidth).Named("PlotButton"),
                        Kit.SmallButton(out _, "复制", ButtonWidth).Named("CopyButton"))
                    .Sized(PanelWidth - 2 * Theme.Margin, Theme.Target).Named("Tools"),
                new Node("Scroll View",
                        Kit.Scroll(new Node("Content",
                                Kit.Text("", Theme.SmallText, align: Align.TopLeft).Named("AttrInfo").Tall(0).Set<Label>(label => label.Fit = LabelFit.Height))
                            .Tall(0).Attach(new StackLayout { Vertical = true, FitContent = true }))
                        .Named("Viewport"))
                    .Sized(PanelWidth - 2 * Theme.Margin, 300),
                Kit.SmallButton(out ClearUIDBtn, "上传云存档", ButtonWidth))
            .Named("transPanel").Sized(PanelWidth, 1840).Pin(Align.Top, 0, 300)
            .Attach(new StackLayout { Vertical = true, Spacing = 12, Padding = new Insets(Theme.Margin, Theme.Margin), Align = Align.Top });

    private static Node Row(string name, string caption, bool twoFields = false)
    {
        // Two fields share the width of one: each gets half of 520 less the gap, so together with
        // the gap they fill 520 again and the button lines up with those of the other rows.
        float width = twoFields ? (FieldWidth - Theme.Gap) / 2 : FieldWidth;
        Node row = Kit.Row(Theme.Gap, Kit.TextField(out _, twoFields ? "物品ID" : "数值").Named("InputField").Sized(width, Theme.Target))
            .Named(name).Sized(PanelWidth - 2 * Theme.Margin, Theme.Target);
        // FindWidgets asks for this exact name, with the space and the brackets.
        if (twoFields)
            row.With(Kit.TextField(out _, "数量").Named("InputField (1)").Sized(width, Theme.Target));
        // The button is added last so that it follows the second field when there is one.
        return row.With(Kit.SmallButton(out _, caption, ButtonWidth).Named("Button"));
    }

    /// <summary>
    /// BuildNewPanel looks up "Text", "InputField" and "Button" in every copy of the template, so
    /// these names must stay. The three widths, 380 + 240 + 200, make 820 before the gaps.
    /// </summary>
    private Node NewCommands() =>
        Kit.Panel(
                Kit.Column(12).Fill(Theme.Margin).Out(out Content),
                Kit.Row(Theme.Gap,
                        Kit.Text("", Theme.BodyText, align: Align.Left).Named("Text").Wide(380),
                        Kit.TextField(out _, "输入").Named("InputField").Sized(240, Theme.Target),
                        Kit.SmallButton(out _, "执行", 200).Named("Button"))
                    .Sized(PanelWidth - 2 * Theme.Margin, Theme.Target).Named("ItemObj").Hidden().Out(out ItemObj))
            .Named("NewPanel").Sized(PanelWidth, 900).Pin(Align.Top, 0, 300);
}
