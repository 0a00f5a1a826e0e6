/*
 * Draws one artifact in a recycled grid cell and opens its level-up screen when tapped. Build
 * makes the widgets once. After that UpdateViews binds the cell to a model again and again, and
 * RefreshUI copies the artifact's data into the widgets. The piece counts that RefreshUI works out
 * stay in fields, because the tap handler passes the same numbers to the screen it opens.
 */
using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>One artifact of the grid: its picture in the frame of its quality, its level, and its pieces against the next level's cost.</summary>
public sealed class SoulItem : IController, ICategoryCellView<CellTreasureModel>
{
    /// <summary>
    /// Used both to build the bar and to draw its share in RefreshUI, so the two stay in step.
    /// </summary>
    public const float BarWidth = 144, BarHeight = 40;

    public static readonly Color RisingBar = new(1, 217 / 255f, 60 / 255f, 1);
    public static readonly Color FullBar = new(1, 121 / 255f, 60 / 255f, 1);

    /// <summary>
    /// These describe the artifact bound last; hiding the cell does not clear them.
    /// </summary>
    private CellTreasureModel? model;
    private SoulItemData? _soulItemData;
    private int _curHasNum, _needNum;

    private Node _root = null!;
    private Label name = null!, levelLabel = null!, progressLabel = null!;
    private Image heroBg = null!, heroIcon = null!, progressImage = null!, upLevelCan = null!;
    private Button goHeroBtn = null!;

    private static GeneralSoulSystem Souls => QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    /// <summary>
    /// Must run before UpdateViews, which reads the widgets that the out arguments fill here.
    /// </summary>
    public Node Build()
    {
        _root = new Node("Cell").Sized(SoulGridView.CellWidth, SoulGridView.CellHeight)
            .With(
                Kit.Picture("Kit/well").Named("bg").Fill(6, 4, 6, 4).Attach(new Button(), out goHeroBtn),
                Kit.Icon(out heroBg, 150).Named("hero").Pin(Align.Top, 0, 16)
                    .With(
                        Kit.Icon(out heroIcon, 124).Named("heroIcon"),
                        Kit.Picture("Kit/soul_up").Named("upTips").Pin(Align.TopRight, -10, -10).Hidden().Out(out upLevelCan),
                        Kit.Picture("Kit/well").Named("level").Sized(86, 42).Pin(Align.BottomRight, -6, -4)
                            .With(
                                Kit.Text(out levelLabel, Theme.SmallText, Theme.BrightGold, Align.Right).Named("label").Fill(0, 0, 40, 0),
                                Kit.Text("级", Theme.SmallText, Theme.Paper, Align.Left).Fill(48, 0, 0, 0))),
                Kit.Text(out name, Theme.SmallText).Named("name").Top(174, 44, margin: 10)
                    .Set<Label>(label => (label.Wrap, label.Fit) = (false, LabelFit.Shrink)),
                Kit.FillBar(out progressImage, out progressLabel, BarWidth, BarHeight).Named("leveProgress").Pin(Align.Top, 0, 236));
        // The pictures over the plate let a tap through to it, so that the artifact itself can be tapped.
        foreach (Image picture in _root.GetAllInChildren<Image>().Where(picture => picture.Node != goHeroBtn.Node))
            picture.CatchesHits = false;
        return _root;
    }

    public void UpdateViews(CellTreasureModel cell)
    {
        // Type 0 is a cell with an artifact to show; any other type becomes a blank place in the
        // row.
        if (cell.Type == 0)
        {
            SetVisible(true);
            model = cell;
            _soulItemData = cell.SoulItemData;
            RefreshUI();
        }
        else
        {
            SetVisible(false);
        }
    }

    /// <summary>A hidden cell keeps its place in the row, so that a category's last row starts at the left.</summary>
    public void SetVisible(bool visible)
    {
        foreach (Node child in _root.Children)
            child.SetActive(visible);
    }

    /// <summary>Reads the sprites at once, so that a recycled cell never receives those of the artifact it showed before.</summary>
    public void RefreshUI()
    {
        if (_soulItemData is not { } soul || Souls.getSoulBaseCfg(soul.SoulID) is not { ItemID_Ref: { } item } row)
            return;
        // The listener holds this call's soul, so it has to be set again at each binding or a tap
        // would open the artifact shown before.
        goHeroBtn.SetListener(() => onGoHeroBtn(soul));
        name.Text = soul.Name.Coloring(Souls.getTextColor(soul.Quality));
        levelLabel.Text = soul.Level.ToString(CultureInfo.InvariantCulture);
        // Without an atlas the sprite is set to null, which clears the picture left by the cell's
        // previous artifact.
        heroIcon.Sprite = string.IsNullOrWhiteSpace(item.AltasName) ? null : Content.Sprite($"{item.AltasName}/{soul.IconRes}");
        heroBg.Sprite = Content.Sprite($"CommonAtlas/Daoju_Di_1_{(int)item.Quality}");
        // An item that is not in the player's store counts as 0 pieces.
        _curHasNum = ItemHelper.GetItem(row.PieceID)?.LeftNum ?? 0;
        _needNum = Souls.getCurLevelNeedNum(soul.Level);
        progressLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _curHasNum, _needNum);
        if (soul.Level < CfgHelper.GetVertical().MaxSoulLevel)
        {
            // The mark needs a real cost as well as enough pieces: 12 of 10 shows it, 3 of 10 does
            // not, and a cost of 0 never does. The cast below keeps the fraction, so 3 of 10 gives
            // 0.3 where integer division would give 0.
            upLevelCan.SetActive(_needNum > 0 && _curHasNum >= _needNum);
            progressImage.ShowShare(_needNum > 0 ? (float)_curHasNum / _needNum : 0, BarWidth, BarHeight, RisingBar);
        }
        else
        {
            // At the top level there is nothing left to pay for, so the count written above is
            // replaced and the bar is drawn full in its other colour.
            upLevelCan.SetActive(false);
            progressLabel.Text = "已满级";
            progressImage.ShowShare(1, BarWidth, BarHeight, FullBar);
        }
    }

    /// <summary>
    /// Passes on the counts as they stand at the tap, so the screen opens with the numbers of the
    /// last refresh.
    /// </summary>
    public void onGoHeroBtn(SoulItemData data) =>
        UIManager.Instance.OpenView<SoulUpLevelView>(new SoulUpLevelViewParam { Data = data, CurHasNum = _curHasNum, NeedNum = _needNum }).Forget();
}
