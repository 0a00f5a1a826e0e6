/*
 * Builds the pack list's panel and fills the three fields PushGiftListView works through.
 */
namespace Quen;

/// <summary>The widgets of <see cref="PushGiftListView"/>.</summary>
public sealed class PushGiftListViewController : UIController
{
    public PushGiftScrollView ScrollView = null!;
    public Button CloseBtn = null!;
    public Label EmptyText = null!;

    public PushGiftListViewController() => (mask, hideOtherViewWhenThisOnTop) = (UIMask.Custom, false);

    /// <summary>
    /// EmptyText lies over the list's area, which begins at 150, and starts hidden; the view shows
    /// it when there are no packs to cover.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
                Kit.Text("限时礼包", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.CloseButton(out CloseBtn),
                Kit.Text(out EmptyText, Theme.StoryText, Theme.Paper).Named("EmptyText").Top(400, 80).Hidden(),
                Kit.List(out ScrollView, new PushGiftScrollView()).Fill(Theme.Margin, 150, Theme.Margin, Theme.Margin))
            .Sized(1000, 1800);
}
