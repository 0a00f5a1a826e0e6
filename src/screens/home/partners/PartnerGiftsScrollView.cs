namespace Quen;

/// <summary>The gifts held, side by side.</summary>
public sealed class PartnerGiftsScrollView : ListView<GiftData>
{
    public PartnerGiftsScrollView()
    {
        (MakeCell, CellSize, Spacing) = (() => new GiftItemHolder(), new Vector2(180, 0), new Vector2(16, 0));
        KeyOf = gift => gift.giftID;
    }

    protected override void Awake()
    {
        base.Awake();
        (Scroll.Vertical, Scroll.Horizontal) = (false, true);
    }

    /// <summary>The rows on screen now.</summary>
    public IEnumerable<GiftItemHolder> Rows => Cells.OfType<GiftItemHolder>();
}
