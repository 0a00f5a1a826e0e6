/*
 * Draws one gift pack as a row and counts down the time it has left. Bind leads to UpdateViews,
 * which fills the row from the mall data and the PushGift table, then either hides the time or
 * starts the countdown through UpDateTime. When the countdown ends, the row hides itself and sends
 * RefreshPushGiftEvent, on which PushGiftListView fetches its packs again. The single _timer is
 * cancelled before another starts, so a row bound to a new pack does not keep the old countdown.
 */
using Tolva.Event;

namespace Quen;

/// <summary>One pack of the list: its name, contents, price and the time it has left.</summary>
public sealed class PushGiftItem : ListCell<MallItemData>
{
    public const float Height = 470;

    private Label _title = null!, _desc = null!, _price = null!, _time = null!;
    private Node _tips = null!, _content = null!;
    private Button _buyBtn = null!;
    private Timer? _timer;

    protected override Node Build() =>
        Kit.Panel(
                new Node("Views",
                        Kit.Text(out _title, Theme.TitleText, Theme.BrightGold, Align.Left).Named("Title").Top(28, 70, margin: Theme.Margin),
                        Kit.Tag("仅此一次", Theme.Cinnabar).Sized(170, 52).Pin(Align.TopRight, Theme.Margin, 36).Named("tips").Out(out _tips),
                        new Node("Image2", Kit.Text(out _desc, Theme.BodyText, Theme.Paper, Align.Left).Named("Text").Fill()).Top(104, 56, margin: Theme.Margin),
                        Kit.Row(16).Named("Content").Pivoted(Align.Left).Sized(580, 140).Pin(Align.BottomLeft, Theme.Margin, 110).Out(out _content),
                        Kit.Text(out _time, Theme.SmallText, Theme.Gold, Align.Left).Named("time").Bottom(40, 50, margin: Theme.Margin),
                        Kit.PriceButton(out _buyBtn, out _price, 250).Named("BuyBtn").Pin(Align.BottomRight, Theme.Margin, 120))
                    .Fill())
            .Sized(904, Height);

    protected override void OnCreate()
    {
        // The price is read by its path under the row, as every row of the list is.
        _price.Node.Name = "num";
        // Item is read at the tap, so one listener serves whichever pack the row then holds.
        _buyBtn.SetListener(() => QuenArchitecture.Interface.GetSystem<MallSystem>().BuyItemUseRMB(Item));
    }

    protected override void Bind(MallItemData data) => UpdateViews(data);

    /// <summary>
    /// Without this a countdown could outlive the row and still send the refresh event.
    /// </summary>
    protected override void OnDestroy() => _timer?.Cancel();

    public void UpdateViews(MallItemData data)
    {
        // OnTimeUp may have hidden this row for its earlier pack, so it is shown again first.
        Root.Active = true;
        cfg.Mall.PushGiftCfg? row = CfgHelper.GetTables().PushGift.GetOrDefault(data.Id);
        _title.Text = data.Name;
        // The tag needs a table row whose Param begins with 1: [1, 5] shows it, while [0, 1], an
        // empty list or a missing row does not.
        _tips.Active = row?.Param is [1, ..];
        _price.Text = GiftGoods.WholeYuan(data.Price);
        _desc.Text = row?.Desc ?? "";
        // Cancelled before the branch, because the first case starts no timer and the old pack's
        // would otherwise run on and hide the row.
        _timer?.Cancel();
        if (!StaticHelper.BmonthCard && StaticHelper.IsPay)
        {
            _time.Node.Active = false;
            _tips.Active = false;
        }
        else
        {
            _time.Node.Active = true;
            UpDateTime(TimeUtil.CurrentUnixTime);
        }

        GiftGoods.Fill(_content, data.RewardList);
    }

    /// <summary>
    /// Starts the countdown afresh from ts, in Unix seconds. An expiry of 1000 with ts at 940
    /// leaves 60 seconds; with ts at 1010 it leaves 0, not -10. A pack with no recorded expiry
    /// reads as 0, so its time is up at once.
    /// </summary>
    public void UpDateTime(double ts)
    {
        _timer?.Cancel();
        double expiry = QuenArchitecture.Interface.GetModel<PushGiftModel>().PushGiftDataUnixTimeDict.GetValueOrDefault(Item.Id);
        float seconds = (float)Math.Max(0, expiry - ts);
        ShowLeft(seconds);
        _timer = Timers.After(seconds, OnTimeUp, owner: Root).OnUpdate(timer => ShowLeft(timer.Remaining));
    }

    /// <summary>
    /// The cast drops the fraction: 59.9 seconds shows as 59.
    /// </summary>
    private void ShowLeft(float seconds) => _time.Text = StaticHelper.SecondsToCD((long)seconds, "后礼包消失");

    private void OnTimeUp()
    {
        Root.Active = false;
        TypeEventSystem.Global.Send<RefreshPushGiftEvent>();
    }
}
