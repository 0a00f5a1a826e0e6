namespace Quen;

/// <summary>The widgets of <see cref="ItemBagView"/>.</summary>
public sealed class ItemBagViewController : DialogController
{
    /// <summary>The panel grows with the bag's rows up to the tallest, in which they scroll; an empty bag keeps room for its word.</summary>
    private const float Width = 1000, Height = 1760, Least = 860, ListTop = 350, ButtonRoom = 200;

    public Button CloseBtn = null!, ChangeBtn = null!;
    public Label Title = null!, ConsumablesText = null!, EmptyText = null!;
    public List<Button> TabContent = null!;
    public ItemBagGridView GridView = null!;
    public Image ConsumablesImage = null!;
    private Node _list = null!;

    public ItemBagViewController() => sortingLayer = Tolva.UI.UILayer.UIDefault;

    protected override Node Build() =>
        Kit.Panel(
                Kit.Text(out Title, Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120).Set<Label>(label => label.Text = "背包"),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.CloseButton(out CloseBtn),
                Kit.Picture("Kit/well").Sized(340, 72).Pin(Align.TopLeft, Theme.Margin, 140)
                    .With(
                        Kit.Icon(out ConsumablesImage, 60).Pin(Align.Left, 8),
                        Kit.Text(out ConsumablesText, Theme.BodyText, Theme.BrightGold, Align.Right).Fill(76, 0, Theme.Gap, 0)),
                Kit.TabStrip(out TabContent, 5, Width - 2 * Theme.Margin).Pin(Align.Top, 0, 240),
                Kit.List(out GridView, new ItemBagGridView()).Fill(Theme.Margin, ListTop, Theme.Margin, ButtonRoom).Out(out _list),
                Kit.Text(out EmptyText, Theme.BodyText).Named("Empty").Top(440, 200, margin: Theme.Margin * 2).Hidden(),
                Kit.MainButton(out ChangeBtn, "一键转化").Pin(Align.Bottom, 0, 56).Hidden())
            .Sized(Width, Height)
            .FitsList(_list.Get<ScrollView>()!, Least, Height);

    /// <summary>Shows or hides the convert button, and gives the list the room below it that the button does not take.</summary>
    public void ShowChange(bool shown)
    {
        ChangeBtn.SetActive(shown);
        _list.SetOffsets(new Vector2(Theme.Margin, shown ? ButtonRoom : Theme.Margin), new Vector2(-Theme.Margin, -ListTop));
    }
}
