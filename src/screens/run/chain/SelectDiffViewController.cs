/*
 * Builds the widgets that SelectDiffView drives: the panel with an empty column for the rows, a
 * rules dialog that starts hidden, and a template row kept outside both. The view clones the
 * template into itemParent, once for each difficulty. Each clone is then run by its own
 * ItemDiffComponent, which looks its widgets up by the names given here.
 */
namespace Quen;

public sealed class SelectDiffViewController : DialogController
{
    private const string Rules =
        "难度越高，世道越险，所得也越丰。\n每开一世需有足够体力，体力在踏入轮回时扣除。\n" +
        "通关某一难度后，可对它使用快速轮回：消耗体力，直接收下一世的所得，每日次数有限。";

    public ItemDiffComponent itemDiff = null!;
    public Node itemParent = null!, BGRect = null!, RuleObj = null!;
    public Button CloseBtn = null!, RuleBtn = null!, RuleCloseBtn = null!;

    protected override Node Build()
    {
        // The template is not part of the returned tree; the view reaches it through itemDiff and
        // clones it from there.
        DiffRow().Hidden().Out(out ItemDiffComponent template);
        itemDiff = template;
        return Kit.Group(
            Kit.Panel(
                    Kit.Text("选择难度", Theme.TitleText, Theme.BrightGold).Top(36, 76, margin: 120),
                    Kit.Picture("Kit/rule").Pin(Align.Top, y: 118),
                    Kit.RoundButton(out RuleBtn, "Kit/chain_help").Pin(Align.TopLeft, Theme.Gap, Theme.Gap),
                    Kit.CloseButton(out CloseBtn),
                    Kit.Column(25).Out(out itemParent).Fill(0, 165, 0, 40))
                .Out(out BGRect).Sized(975, 790),
            Kit.Dialog("规则", 900,
                    Kit.Text(Rules, Theme.BodyText, align: Align.TopLeft).Flexible(),
                    Kit.ButtonRow(Kit.GoldButton(out RuleCloseBtn, "知道了")))
                .Out(out RuleObj).Hidden());
    }

    /// <summary>
    /// The names ItemSelect, TextSelect, LockHelper, Image, Text, Mask, Lock, QuickBtn and
    /// RedPoint(Clone) are looked up in ItemDiffComponent, so change them in both places.
    /// </summary>
    private static Node DiffRow()
    {
        // The caption starts with no width and grows with its text; the stamina icon, the cost and
        // LockHelper hang from its right edge and move with it. The icon spans 36 to 96 beyond
        // that edge and the cost starts at 104. The lock lands on the same place, which works
        // because ShowUI shows either the cost or the lock.
        Node row = new Node("ItemDiff").Sized(880, 170).With(
                Kit.Card(
                        Kit.Text("", Theme.TitleText, Theme.Ink).Named("TextSelect").Pin(Align.Left, 56).Sized(0, 80)
                            .Set<Label>(label => (label.Fit, label.Wrap, label.LetterSpacing) = (LabelFit.Width, false, 8))
                            .With(
                                new Node("LockHelper").Sized(0, 0).Pin(Align.Right).At(60, 0),
                                Kit.Icon(out Image stamina, 60).Named("Image").Pin(Align.Right).Pivoted(Align.Left).At(36, 0),
                                Kit.Text("", Theme.StoryText, Theme.Ink, Align.Left).Named("Text").Pin(Align.Right).Pivoted(Align.Left)
                                    .At(104, 0).Sized(140, 60)),
                        new Node("Mask").Fill(6).Attach(new Image { Sprite = Content.Sprite("Kit/well"), Color = Color.White.WithAlpha(0.55f) }),
                        Kit.Picture("Kit/chain_lock").Named("Lock"))
                    .Named("ItemSelect").Sized(620, 170).Pin(Align.Left).Attach(new Button()),
                Kit.Picture("Kit/button_gold").Named("QuickBtn").Sized(236, 150).Pin(Align.Right).Attach(new Button()).With(
                    Kit.Picture("MainAtlas/Ty_Icon_Bofang_3").Sized(64, 64).Pin(Align.Top, y: 14),
                    Kit.Text("快速轮回", Theme.BodyText, Theme.Ink).Bottom(16, 52),
                    new Node("RedPoint(Clone)").Sized(36, 36).Pin(Align.TopRight, 4, 4)
                        .With(Kit.Picture("Kit/chain_badge").Named("Dot").Fill().Out(out Node dot).Hidden())
                        .Attach(new RedPointHelper { Path = RedDotConst.QuickPointPath, RedPointObj = dot })))
            .Attach(new ItemDiffComponent());
        // ItemDiffComponent does not set this sprite, so the clones depend on the template having
        // it.
        stamina.Sprite = StaminaIcon();
        return row;
    }

    private static Sprite? StaminaIcon() =>
        ItemHelper.GetItemByFlag(UserModel.PowerFlag)?.Cfg is { } item ? Content.Sprite($"{item.AltasName}/{item.Icon}") : null;
}
