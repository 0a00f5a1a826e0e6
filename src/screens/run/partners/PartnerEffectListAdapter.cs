/*
 * Lists a partner's favour stages, with one UIFemaleInfoDefineShow behind each row. Build creates
 * the labels, heart and locks straight into that component's fields and attaches it to the row.
 * Bind leaves texts, colours and locks to its UpdateContent.
 */
using PartnerDefine = cfg.Partners.PartnerDefine;

namespace Quen;

/// <summary>A partner's favour stages, one row each.</summary>
public sealed class PartnerEffectListAdapter : ListView<PartnerDefine>
{
    /// <summary>
    /// A height of 300 less two margins of 24 leaves 252 for the column, whose five lines of 44 and
    /// four gaps of 4 take 236. Another line would not fit without a taller cell.
    /// </summary>
    public PartnerEffectListAdapter() => (MakeCell, CellSize, Spacing) = (() => new Row(), new Vector2(0, 300), new Vector2(0, 16));

    private sealed class Row : ListCell<PartnerDefine>
    {
        private UIFemaleInfoDefineShow _show = null!;

        protected override Node Build()
        {
            var show = new UIFemaleInfoDefineShow();
            Node root = Kit.Picture("Kit/well").Fill().With(
                Kit.Picture("Kit/bond_0").Pin(Align.TopLeft, 40, 60).Out(out show._aixin),
                Kit.Text(out show._aixinText, Theme.BodyText).Pin(Align.TopLeft, 10, 140).Sized(130, 60),
                Kit.Column(4,
                        Pair(out show.favorabilityTitle, out show.favorabilityGains),
                        Kit.Text(out show.conditionTitle, Theme.SmallText, align: Align.Left).Tall(44),
                        Condition(out show.condition1, out show._locak1),
                        Condition(out show.condition2, out show._locak2),
                        Pair(out show.plotGainsTitle, out show.plotGains))
                    .Fill(160, 24, 24, 24));
            _show = show;
            return root.Attach(show);
        }

        protected override void Bind(PartnerDefine item) => _show.UpdateContent(item);

        /// <summary>
        /// The fixed title width makes the texts of both pairs start at the same place.
        /// </summary>
        private static Node Pair(out Label title, out Label text) =>
            Kit.Row(8, Kit.Text(out title, Theme.SmallText, align: Align.Left).Wide(150), Kit.Text(out text, Theme.SmallText, align: Align.Left).Flexible())
                .Tall(44);

        /// <summary>
        /// The lock is a child of its line, and UpdateContent switches it separately from the text.
        /// </summary>
        private static Node Condition(out Label text, out Node locked) =>
            Kit.Text(out text, Theme.SmallText, align: Align.Left).Tall(44)
                .With(Kit.Picture("Kit/chain_lock").Sized(30, 36).Pin(Align.Right, 6).Out(out locked));
    }
}
