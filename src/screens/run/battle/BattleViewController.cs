/*
 * Builds the battle result panel with its heading, picture, damage rows, confirm button and
 * explanation popup, and fills the widget fields the view works with. The animation is optional:
 * ResultEffect puts it under the picture when its data is found, and otherwise leaves
 * SkeletonEffect null, which the view has to allow for.
 */
namespace Quen;

/// <summary>The widgets of <see cref="BattleView"/>.</summary>
public sealed class BattleViewController : BattleReportController
{
    private const float PictureHeight = 473;

    public Label textResult = null!;
    public Image imgIcon = null!;

    /// <summary>Null when the result animation is not shipped.</summary>
    public Figure? SkeletonEffect;

    protected override Node Build() =>
        Kit.Group(
            Kit.GrowingPanel(PanelWidth,
                Heading(Kit.Text(out textResult, Theme.TitleText, Theme.BrightGold).Set<Label>(label => (label.Bold, label.LetterSpacing) = (true, 16))),
                new Node("Picture").Tall(PictureHeight)
                    .Attach(new Image { KeepAspect = true }, out imgIcon)
                    .With(ResultEffect()).Hidden(),
                Figures(["物理伤害", "法术伤害", "属性伤害", "最终伤害"]),
                Kit.ButtonRow(Kit.MainButton(out btnSure, "确定"))),
            Explanation());

    /// <summary>
    /// The returned nodes become children of the picture node; an empty array adds none, so Build
    /// needs no separate case.
    /// </summary>
    private Node[] ResultEffect()
    {
        if (Content.Figure("Effects/BattleResult") is not { } data)
            return [];
        SkeletonEffect = new Figure { Data = data };
        return [new Node(nameof(SkeletonEffect)).Fill().Attach(SkeletonEffect)];
    }
}
