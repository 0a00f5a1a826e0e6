/*
 * Draws one item in the bag grid and opens the matching detail view when it is tapped. Build makes
 * the widgets once; UpdateViews then gives the cell a model, or blanks it, and may do so again as
 * the cell is reused. RefreshUI fills in the pictures and marks from the _model field across
 * several awaits, so it checks that the cell still shows the same model before it sets the marks.
 * A tap reads the same field, so it acts on the item last given.
 */
using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>One item cell of the bag grid: its picture in the frame of its quality, count, name and marks.</summary>
public sealed class MyCellViewsHolder : IController, ICategoryCellView<CellModel>
{
    /// <summary>
    /// Compared with the config row's Type. In the permanent bag type 1 gets the corner mark that
    /// the tip view shows for its FragmentType, also 1; in the run bag it gets the star row.
    /// </summary>
    private const int ArtifactType = 1, TalismanType = 4;

    /// <summary>
    /// An artifact in the bag of a life is a single copy, and each copy is one star: carrying it gives a star, and an artifact
    /// taken off comes back as one copy a star. So a bag artifact shows one lit star, as its tip does.
    /// </summary>
    public const int BagArtifactStars = 1;

    private CellModel? _model;
    private Node _root = null!;
    private Button Btn = null!;
    private Label nameText = null!, numText = null!, levelText = null!;
    private Image goodsBg = null!, goodsIcon = null!, LeftBottomImage = null!, leftTopImage = null!;
    private Node levelObj = null!, rootStarObj = null!;
    private List<Image> StarObjs = [];

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public Node Build()
    {
        _root = new Node("Cell").Sized(ItemBagGridView.CellWidth, ItemBagGridView.CellHeight).Attach(new Button(), out Btn)
            .With(
                Kit.Icon(out goodsBg, 156).Named("goods").Pin(Align.Top, 0, 4)
                    .With(
                        Kit.Icon(out goodsIcon, 124).Named("goodsIcon"),
                        Kit.Icon(out LeftBottomImage, 48).Named("leftBottom").Pin(Align.BottomLeft, 4, 4).Hidden(),
                        Kit.Icon(out leftTopImage, 56).Named("leftTopImage").Pin(Align.TopLeft, -6, -6).Hidden(),
                        Kit.Row(2, [.. Enumerable.Range(0, GeneralSoulModel.MaxStars).Select(_ => Kit.Icon(out Image _, 28))]).Named("RootStar")
                            .Sized(150, 28).Pin(Align.Top, 0, 6).Hidden().Out(out rootStarObj),
                        new Node("level", Kit.Text(out levelText, Theme.SmallText).Named("label")).Sized(60, 36).Pin(Align.TopRight, 6, 6).Hidden()
                            .Out(out levelObj))
                    .WithCount(goodsIcon, out numText),
                Kit.Text(out nameText, Theme.SmallText).Named("name").Bottom(0, 64).Set<Label>(label => (label.Wrap, label.Fit) = (false, LabelFit.Shrink)));
        leftTopImage.Sprite = Content.Sprite("Kit/bag_equipped");
        // The icons were made with their out arguments discarded, so they are gathered here from
        // the row; RefreshUI goes by their position in this list.
        StarObjs = [.. rootStarObj.GetAllInChildren<Image>()];
        StarObjs.ForEach(star => star.Sprite = Content.Sprite("CommonAtlas/Ty_Icon_Xingxing_2_1"));
        Btn.SetListener(onClickItemCommonTipBtn);
        return _root;
    }

    public void UpdateViews(CellModel model)
    {
        // Model type 0 is an item to draw. Types 1 and 2 blank the cell without clearing _model,
        // which is why SetVisible also has to switch the button off.
        switch (model.Type)
        {
            case 0:
                SetVisible(true);
                _model = model;
                RefreshUI().Forget();
                break;
            case 1 or 2:
                SetVisible(false);
                break;
        }
    }

    /// <summary>A hidden cell keeps its place in the row, so that a category's last row starts at the left.</summary>
    public void SetVisible(bool visible)
    {
        // The children are hidden and the root stays active, since the root is what holds the
        // place in the row. The marks nested under the goods picture keep their own active flags,
        // so showing the cell again does not reset them; RefreshUI does.
        foreach (Node child in _root.Children)
            child.SetActive(visible);
        Btn.Enabled = visible;
    }

    public async Task RefreshUI()
    {
        if (_model?.CommonItemData?.item is not { } item)
            return;
        // Remembers which model this run began with, because UpdateViews can replace _model during
        // any of the awaits below.
        CellModel shown = _model;
        cfg.item.ItemCfg row = item.Cfg;
        numText.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", item.LeftNum);
        nameText.Text = row.Name.Coloring(Theme.Quality(row.Quality).LacquerHex);
        LoadSpriteHelper.LoadSpriteByRes(goodsBg, await LoadSpriteHelper.LoadItemBGByQuality((int)row.Quality));
        if (!string.IsNullOrWhiteSpace(row.AltasName))
            await LoadSpriteHelper.LoadSpriteByRes(goodsIcon, row.AltasName, row.Icon);
        // The cell was given another item while the pictures loaded; that item's own run sets the
        // marks, and this one must not overwrite them.
        if (_model != shown)
            return;
        // Every mark is set either way, so that a reused cell keeps none of another item's.
        if (row.BagType == (int)ItemBagSystem.ItemBagType.OutsideBag)
        {
            rootStarObj.SetActive(false);
            leftTopImage.SetActive(false);
            LeftBottomImage.SetActive(row.Type == ArtifactType);
            if (row.Type == ArtifactType)
                LoadSpriteHelper.LoadSpriteByRes(LeftBottomImage, await LoadSpriteHelper.LoadItemSuiPianyQuality((int)row.Quality));
            return;
        }

        leftTopImage.SetActive(false);
        LeftBottomImage.SetActive(false);
        rootStarObj.SetActive(row.Type == ArtifactType);
        // Only the star at index 0 passes the test while BagArtifactStars is 1; the others are
        // switched off.
        foreach (var (index, star) in StarObjs.Index())
            star.Node.SetActive(index < BagArtifactStars);
        // The mark means that the item's ID is among the values of CharacterFuLuDict. It was
        // switched off above, so other types stay without it.
        if (row.Type == TalismanType)
            leftTopImage.SetActive(this.GetModel<FuLuModel>().CharacterFuLuDict.ContainsValue(item.ID));
    }

    public void onClickItemCommonTipBtn()
    {
        if (_model?.CommonItemData?.item is not { } item)
            return;
        // Cases are tried in order, so the guarded one for artifacts stands before the plain one
        // for the same bag. An item whose bag type is neither of the two opens nothing.
        switch (item.Cfg.BagType)
        {
            case (int)ItemBagSystem.ItemBagType.InsideBag when item.Cfg.Type == ArtifactType:
                UIManager.Instance.OpenView<SoulDetailedView>(new SoulDetailedViewParam { ID = item.ID, iType = SoulDetailedViewParam.InBag }).Forget();
                break;
            case (int)ItemBagSystem.ItemBagType.InsideBag:
                UIManager.Instance.OpenView<TreasureDetailedView>(new TreasureDetailedViewParam { ID = item.ID, iType = TreasureDetailedViewParam.InBag }).Forget();
                break;
            case (int)ItemBagSystem.ItemBagType.OutsideBag:
                UIManager.Instance.OpenView<ItemBagTipView>(new ItemBagTipViewParam { Item = item }).Forget();
                break;
        }
    }
}
