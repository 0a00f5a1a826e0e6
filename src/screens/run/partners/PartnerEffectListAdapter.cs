using PartnerDefine = cfg.Partners.PartnerDefine;

namespace Quen;

/// <summary>A partner's favour stages, one row each.</summary>
public sealed class PartnerEffectListAdapter : ListView<PartnerDefine>
{
    public PartnerEffectListAdapter() => (MakeCell, CellSize, Spacing) = (() => new Row(), new Vector2(0, 300), new Vector2(0, 16));

    private sealed class Row : ListCell<PartnerDefine>
    {
        /// <summary>The most hearts a stage's mark shows, and their size: a stage is marked by as many hearts as its rank.</summary>
        private const int MostHearts = 3;

        private const float HeartWidth = 40, HeartHeight = 36;

        private UIFemaleInfoDefineShow _show = null!;
        private readonly Image[] _hearts = new Image[MostHearts];

        protected override Node Build()
        {
            var show = new UIFemaleInfoDefineShow();
            Node hearts = Kit.Row(4).Sized(130, HeartHeight).Pin(Align.TopLeft, 10, 80);
            for (int i = 0; i < MostHearts; i++)
                hearts.With(Kit.Picture("Kit/chain_heart").Sized(HeartWidth, HeartHeight).Out(out _hearts[i]).Named("Heart"));
            show._aixin = _hearts[0];
            Node root = Kit.Picture("Kit/well").Fill().With(
                hearts,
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

        protected override void Bind(PartnerDefine item)
        {
            _show.UpdateContent(item);
            int rank = Math.Clamp(Index + 1, 1, MostHearts);
            for (int i = 0; i < _hearts.Length; i++)
            {
                _hearts[i].Node.Active = i < rank;
                _hearts[i].Color = _show._aixin.Color;
            }
        }

        private static Node Pair(out Label title, out Label text) =>
            Kit.Row(8, Kit.Text(out title, Theme.SmallText, align: Align.Left).Wide(150), Kit.Text(out text, Theme.SmallText, align: Align.Left).Flexible())
                .Tall(44);

        private static Node Condition(out Label text, out Node locked) =>
            Kit.Text(out text, Theme.SmallText, align: Align.Left).Tall(44)
                .With(Kit.Picture("Kit/chain_lock").Sized(30, 36).Pin(Align.Right, 6).Out(out locked));
    }
}
