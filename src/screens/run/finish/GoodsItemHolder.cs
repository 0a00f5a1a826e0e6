/*
 * Draws one cell of the finish screen's goods grid. Build makes the widgets and OnCreate the tap
 * listener, while Bind passes each item to ShowUI, which looks up its configuration and redraws
 * the whole cell.
 */
namespace Quen;

/// <summary>One of the goods: its picture in the frame of its quality, the mark of a fragment, and the count. A tap shows the tooltip.</summary>
public sealed class GoodsItemHolder : ListCell<SVec2>
{
    private const int ArtifactType = 1, PermanentBag = 1;

    private Image imgIcon = null!, imgBG = null!, suiPianImage = null!;
    private Label textNum = null!;
    private Button tipBtn = null!;

    protected override Node Build() =>
        Kit.Group(
            Kit.Icon(out imgBG, 130).Named("BG").Pin(Align.Top, y: 2),
            Kit.Icon(out imgIcon, 104).Pin(Align.Top, y: 15).Attach(new Button(), out tipBtn),
            Kit.Icon(out suiPianImage, 40).Named("Image").Pin(Align.TopLeft, 16, 8),
            Kit.Text(out textNum, Theme.SmallText, Theme.BrightGold).Named("txtNum").Bottom(0, 42));

    /// <summary>
    /// The listener reads Item at the tap, so it needs no rewiring when the cell is bound to other
    /// goods.
    /// </summary>
    protected override void OnCreate() =>
        tipBtn.SetListener(() => UIManager.Instance.OpenView<CommonItemTipView>(new CommonItemTipViewParam { ItemId = Item.ID, pos = new Vector3(0, -357, 0) }).Forget());

    protected override void Bind(SVec2 goods) => ShowUI(goods);

    public void ShowUI(SVec2 goods)
    {
        // Hidden first, since an earlier item may have left the mark on; only the last branch
        // shows it again.
        suiPianImage.SetActive(false);
        // An ID without configuration blanks the cell instead of keeping the previous item's
        // pictures and count.
        if (ItemHelper.GetItemCfg(goods.ID) is not { } item)
        {
            (imgIcon.Sprite, imgBG.Sprite, textNum.Text) = (null, null, "");
            return;
        }

        imgIcon.Sprite = string.IsNullOrEmpty(item.Icon) ? null : Content.Sprite($"{item.AltasName}/{item.Icon}");
        imgBG.Sprite = Content.Sprite($"CommonAtlas/Daoju_Di_1_{(int)item.Quality}");
        textNum.Text = $"+{goods.Num}";
        if (item is { Type: ArtifactType, BagType: PermanentBag })
        {
            suiPianImage.Sprite = Content.Sprite($"ItemsAtlas/Huobi_Jianghun_Suipian_1_{(int)item.Quality}");
            suiPianImage.SetActive(true);
        }
    }
}
