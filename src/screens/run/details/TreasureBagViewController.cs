namespace Quen;

/// <summary>The widgets of <see cref="TreasureBagView"/>.</summary>
public sealed class TreasureBagViewController : DialogController
{
    private const float Cell = 220, TileSize = 140;

    public Button CloseBtn = null!;
    public Node Content = null!, Def = null!, ItemTreasure = null!;

    /// <summary>The dialog grows with the techniques, up to a height in which seven rows scroll.</summary>
    private const float Tallest = 1500;

    protected override Node Build() =>
        Kit.Dialog(title: "功法", height: Tallest,
                Kit.Scroll(new Node(nameof(Content)).Tall(0)
                        .Attach(new GridLayout { CellSize = new(Cell, Cell), Spacing = new(Theme.Gap), FitContent = true })
                        .Out(out Content))
                    .Flexible().Out(out Node list),
                Kit.Text("还没有收起的功法", Theme.StoryText, Theme.Gold).Tall(120).Named(nameof(Def)).Hidden().Out(out Def))
            .With(Kit.CloseButton(out CloseBtn), Row().Out(out ItemTreasure))
            .FitsList(list.Get<ScrollView>()!, 160 + Cell + Theme.Margin, Tallest);

    /// <summary>The template of one technique: its frame, its picture, its name and the mark of the one chosen.</summary>
    private static Node Row() =>
        new Node(nameof(ItemTreasure),
                Kit.Picture("Kit/well").Sized(TileSize + 24, TileSize + 24).Pin(Align.Top).Named("Select").Hidden(),
                Kit.Icon(out _, TileSize).Pin(Align.Top, 0, 12).Named("Frame")
                    .With(Kit.Icon(out _, TileSize * 0.8f).Named("Icon").Attach(new Button())),
                Kit.Text("", Theme.SmallText).Bottom(0, 52).Named("name"))
            .Sized(Cell, Cell).Hidden();
}
