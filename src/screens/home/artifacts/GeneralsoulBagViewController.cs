/*
 * Builds the collection's panel: the tabs, the grid and the upgrade button. Build fills the fields
 * through out parameters, so they are null before it runs, and then writes the captions on the
 * tabs. The view wires the buttons and reads the captions back as headers.
 */
namespace Quen;

/// <summary>The widgets of <see cref="GeneralSoulBagView"/>.</summary>
public sealed class GeneralsoulBagViewController : DialogController
{
    private const float Width = 1000, Height = 1800;

    /// <summary>
    /// The order must match the switch in the view's refreshTab: the first is for all qualities,
    /// then SS, S, A and B. The length sets the number of tabs.
    /// </summary>
    private static readonly string[] TabCaptions = ["全部", "混沌至宝", "先天灵宝", "灵宝", "法器"];

    public Button closeBtn = null!, upAllBtn = null!;
    public Label prestigeText = null!;
    public List<Button> TabContent = null!;
    public SoulGridView GridView = null!;

    public GeneralsoulBagViewController() => sortingLayer = Tolva.UI.UILayer.UIDefault;

    protected override Node Build()
    {
        // The grid stops 200 above the bottom to leave room for the rule at 186 and the button
        // under it.
        Node panel = Kit.Panel(
                Kit.Text("法宝", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.CloseButton(out closeBtn),
                Kit.Text(out prestigeText, Theme.SmallText, Theme.Gold).Top(150, 40, margin: Theme.Margin).Hidden(),
                Kit.TabStrip(out TabContent, TabCaptions.Length, Width - 2 * Theme.Margin).Pin(Align.Top, 0, 150),
                Kit.List(out GridView, new SoulGridView()).Fill(Theme.Margin, 262, Theme.Margin, 200),
                Kit.Picture("Kit/rule").Pin(Align.Bottom, y: 186),
                Kit.MainButton(out upAllBtn, "一键升级").Pin(Align.Bottom, 0, 56))
            .Sized(Width, Height);
        foreach (var (tab, caption) in TabContent.Zip(TabCaptions))
        {
            // The view looks up the same "text" label for its header.
            Label text = tab.Node.Require<Label>("text");
            (text.Text, text.Fit, text.FontSize) = (caption, LabelFit.Shrink, Theme.SmallText + 2);
            // The inset of 12 on both sides keeps a long caption, which shrinks to fit, off the
            // tab's edges.
            text.Node.Fill(12, 0, 12, 0);
        }
        return panel;
    }
}
