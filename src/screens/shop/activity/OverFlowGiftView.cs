/*
 * Pages through the value gifts, with arrows, dots and a buy button. RefreshUI reloads the list,
 * rebuilds the dots and goes to the first gift not yet bought; it runs at each showing and on each
 * RefreshOverFlowGiftEvent. ChangePage then draws the page. One index reads both the mall list,
 * for rewards and buying, and the config rows, for art, text and bought state, so the two must
 * keep the same order.
 */
using Tolva.Event;

namespace Quen;

/// <summary>The value gifts, one a page: each is sold once, for money.</summary>
[UIViewInfo("OverFlowGiftView")]
public sealed class OverFlowGiftView : UIView<OverFlowGiftViewController>
{
    private static readonly Color CurrentDot = Color.Parse("#FFFFFF"), OtherDot = Color.Parse("#6F6F6F");

    private readonly List<Image> _dots = [];
    private List<MallItemData> _list = [];
    private int _index;
    /// <summary>
    /// The grey setting of the template dot, given back to each dot that is not the current one.
    /// </summary>
    private bool _dotGrey;

    private static MallModel Mall => QuenArchitecture.Interface.GetModel<MallModel>();
    private static List<cfg.Mall.OverflowGiftCfg> Rows => CfgHelper.GetTables().OverflowGift.DataList;

    public override void OnShow()
    {
        base.OnShow();
        RefreshUI();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.closeBtn.SetListener(Close);
        controller.closeBtn1.SetListener(Close);
        controller.leftBtn.SetListener(OnLeftBtnClick);
        controller.rightBtn.SetListener(OnRightBtnClick);
        controller.sureBtn.SetListener(OnBuyClick);
        // Hidden until ChangePage decides, so an empty list leaves no arrows on a first showing.
        controller.leftBtn.Node.Active = controller.rightBtn.Node.Active = false;
        TypeEventSystem.Global.Register<RefreshOverFlowGiftEvent>(OnRefreshUI);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Pairs with the registration in OnCreate; without it the event would still reach a closed
        // view.
        TypeEventSystem.Global.Unregister<RefreshOverFlowGiftEvent>(OnRefreshUI);
    }

    private void OnRefreshUI(RefreshOverFlowGiftEvent _) => RefreshUI();

    private void RefreshUI()
    {
        _list = QuenArchitecture.Interface.GetSystem<MallSystem>().GetMallDataList(MallSystem.MallType.OverFlowGift);
        // With nothing to sell the rest is skipped, since ChangePage would index an empty list.
        if (_list.Count == 0)
        {
            Log.Error("无任何超值礼包");
            return;
        }

        _dotGrey = controller.dianObj.Get<Image>()!.Grey;
        _dots.Clear();
        // Loops over a copy because destroying a node alters the list of children.
        foreach (Node old in controller.pageContent.Children.ToList())
            old.DestroyNow();
        // A single gift gets no dots, just as ChangePage gives it no arrows.
        if (_list.Count > 1)
        {
            foreach (MallItemData _ in _list)
            {
                Node dot = controller.dianObj.Instantiate(controller.pageContent);
                dot.Active = true;
                _dots.Add(dot.Get<Image>()!);
            }
        }

        ChangePage(FirstNotBought());
    }

    /// <summary>The first gift in table order not yet bought, or the last when all are.</summary>
    private int FirstNotBought()
    {
        // A gift without an entry in the dictionary counts as not bought. With three gifts and
        // only the first bought this gives 1, and both arrows show.
        int first = _list.FindIndex(gift => !Mall.OverFlowGiftStatusDict.GetValueOrDefault(gift.Id));
        return first >= 0 ? first : _list.Count - 1;
    }

    /// <summary>
    /// The index must lie within _list, as the last step reads it unchecked; the arrow handlers and
    /// FirstNotBought keep to that range.
    /// </summary>
    private void ChangePage(int index)
    {
        _index = index;
        bool paged = _list.Count > 1;
        controller.leftBtn.Node.Active = paged && index > 0;
        controller.rightBtn.Node.Active = paged && index < _list.Count - 1;
        for (int i = 0; i < _dots.Count; i++)
            (_dots[i].Grey, _dots[i].Color) = i == index ? (false, CurrentDot) : (_dotGrey, OtherDot);

        if (index < Rows.Count && Rows[index] is var row)
        {
            // Seeing the page is enough to take the gift off the list of new ones.
            Mall.RemoveNewGiftListBy(row.ID);
            controller.OverDescText.Text = row.OverDesc;
            GiftGoods.PlayArt(controller.artAnimation, row.SkRes, row.SkPos, row.SkScale);
            controller.titleImage.Sprite = Content.Sprite($"OverFlowGiftAtlas/{row.NameRes}");
            controller.sureText.Text = IsBought(row.ID) ? "已购买" : GiftGoods.WholeYuan(row.Cents);
        }

        InitGainsScrollView(_list[index]);
    }

    private void InitGainsScrollView(MallItemData data)
    {
        var gains = GiftGoods.Gains(data.RewardList);
        controller.scrollView.CentreShortRow(gains.Count, controller.scrollView.Node.Size.X);
        controller.scrollView.SetItems(gains);
    }

    private static bool IsBought(string id) => Mall.OverFlowGiftStatusDict.GetValueOrDefault(id);

    private void OnLeftBtnClick() => ChangePage(_index > 0 ? _index - 1 : _index);

    private void OnRightBtnClick() => ChangePage(_index < _list.Count - 1 ? _index + 1 : _index);

    /// <summary>
    /// Whether it is bought is judged by the config row, while the order is placed with the mall
    /// item at the same index. Nothing is marked as bought here; the page is redrawn when the
    /// refresh event comes.
    /// </summary>
    private void OnBuyClick()
    {
        if (_index < Rows.Count && !IsBought(Rows[_index].ID))
            QuenArchitecture.Interface.GetSystem<MallSystem>().BuyItemUseRMB(_list[_index]);
        else
            UIManager.Instance.ShowToast("已购买该礼包");
    }
}
