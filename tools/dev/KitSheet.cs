/*
 * Builds one page of kit controls, puts it under a canvas at the top of the node tree, then fills
 * the controls and wires the buttons. The kit calls hand the controls back through out variables
 * while the page is being built, so the wiring has to come after it.
 */
using Tolva.Extension;

namespace Quen.Dev;

/// <summary>The pieces of the kit on one page, alive enough to try the pointer, the wheel and the keyboard on.</summary>
internal static class KitSheet
{
    private static readonly string Verse = $"雷雨夜，你在崖边枯坐到天明，忽觉丹田中多了一缕{"紫气".Coloring(Theme.QualityA.PaperHex)}。师父说：“别声张，先去把柴劈了。”";

    public static void Show()
    {
        Node page = Kit.Group(
            Kit.Backdrop(),
            Kit.Dialog("青崖百世", height: 1800,
                    Kit.Card(Kit.Text(Verse, Theme.StoryText, Theme.Ink, Align.Left).Fill(Theme.Margin)).Tall(240),
                    Kit.Row(Theme.Gap, [.. Enumerable.Range(1, 4).Select(quality => Kit.Picture($"CommonAtlas/Daoju_Di_1_{quality}"))]).Tall(160),
                    Kit.ProgressBar(out Slider bar),
                    Kit.TextField(out _, "请输入文字"),
                    Kit.List(out ListView<int> list, new() { MakeCell = () => new YearRow(), CellSize = new(0, 110), Spacing = new(12) }).Flexible(),
                    Kit.ButtonRow(Kit.Button(out Button less, "减少"), Kit.GoldButton(out Button half, "一半")),
                    Kit.ButtonRow(Kit.MainButton(out Button more, "增加")))
                .With(Kit.CloseButton(out Button close)));
        new Node(nameof(KitSheet), page).Attach(new Canvas()).SetParent(null);

        bar.Value = 0.25f;
        // Ten thousand rows give the list far more than fits on the page, so there is plenty to
        // scroll.
        list.SetItems(Enumerable.Range(1, 10_000));
        // From the opening 0.25, one press of this button asks for 0, and three of the last one
        // ask for 1.
        less.SetListener(() => bar.Value -= 0.25f);
        half.SetListener(() => bar.Value = 0.5f);
        more.SetListener(() => bar.Value += 0.25f);
        close.SetListener(App.Quit);
    }

    private sealed class YearRow : ListCell<int>
    {
        /// <summary>
        /// Set by Build, so Bind may only run after it.
        /// </summary>
        private Label _text = null!;

        protected override Node Build() => Kit.Card(Kit.Text(out _text, color: Theme.Ink));
        protected override void Bind(int item) => _text.Text = $"第 {item} 年";
    }
}
