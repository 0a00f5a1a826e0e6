/*
 * Shows partner ids as a horizontal row of heads. The caller's factory supplies the FemaleHead, so
 * each screen decides what a tap does, while HeadCell builds the widgets and stores them in that
 * head's fields. Bind then sets the name and passes the id on to the head.
 */
namespace Quen;

/// <summary>A row of partner heads, by partner id.</summary>
public sealed class NvZhuHeadListAdapter : ListView<int>
{
    public const float HeadSize = 200;
    /// <summary>
    /// The portrait is 200 - 44 - 16 = 140 high and starts 8 down, so it ends at 148, just above
    /// the name's band from 150 to 194.
    /// </summary>
    private const float NameHeight = 44;

    public NvZhuHeadListAdapter(Func<FemaleHead> makeHead) =>
        (MakeCell, CellSize, Spacing) = (() => new HeadCell(makeHead()), new Vector2(HeadSize, 0), new Vector2(40, 0));

    private sealed class HeadCell(FemaleHead head) : ListCell<int>
    {
        private Label _name = null!;

        protected override Node Build()
        {
            Node root = Kit.Picture("Kit/well").Named("Head").Sized(HeadSize, HeadSize);
            head.btn = root.Add(new Button());
            return root.With(
                    // The portrait stands above the name, so that the name never lies across her face.
                    Kit.Icon(out head.head, HeadSize - NameHeight - 16).Pin(Align.Top, y: 8),
                    Kit.Text(out _name, Theme.SmallText, Theme.BrightGold).Bottom(6, NameHeight),
                    Kit.Picture("Kit/chain_selected").Fill().Out(out head.isSelected),
                    new Node("RedPoint").Sized(36, 36).Pin(Align.TopRight, 6, 6)
                        .With(Kit.Picture("Kit/chain_badge").Fill().Out(out Node dot).Hidden())
                        .Attach(new RedPointHelper { HandAddListener = true, RedPointObj = dot }, out head.RedPoint))
                .Attach(head);
        }

        /// <summary>
        /// A partner without stage rows gets an empty name.
        /// </summary>
        protected override void Bind(int id)
        {
            _name.Text = QuenArchitecture.Interface.GetModel<PartnerModel>().StagesOf(id).FirstOrDefault()?.Name ?? "";
            head.UpdateContent(id);
        }
    }
}
