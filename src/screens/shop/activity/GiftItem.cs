/*
 * Shows one gift of the recharge series and lets the player claim it. UpdateViews works out the
 * state from the bound data, the config row and the activation time: not activated, counting down,
 * due or claimed. A countdown ends in BecomeDue, which opens the claim without a rebind, and
 * OnClickGetBtn checks the state again before it grants anything.
 */
namespace Quen;

/// <summary>One day's gift of the recharge series: its contents, and a claim button that counts down to its day.</summary>
public sealed class GiftItem : ListCell<GiftItemData>
{
    public const float Height = 330;

    private Label _title = null!, _getText = null!;
    private Node _mask = null!, _dot = null!, _content = null!;
    private Button _getBtn = null!;
    /// <summary>
    /// The running countdown, if there is one; it is cancelled on rebinding, before a new countdown
    /// and on destruction, so that it never writes to a cell that has moved on.
    /// </summary>
    private Timer? _timer;

    /// <summary>
    /// Null when the id has no config row; the title and goods are then empty and a click does
    /// nothing.
    /// </summary>
    public cfg.User.OverChargeCfg? Cfg { get; private set; }
    public bool IsCanGet { get; private set; }

    private static UserModel Users => QuenArchitecture.Interface.GetModel<UserModel>();

    protected override Node Build() =>
        Kit.Panel(
                new Node("Views",
                        Kit.Text(out _title, Theme.TitleText, Theme.BrightGold, Align.Left).Named("title").Top(24, 70, margin: Theme.Margin),
                        Kit.Row(16).Named("Content").Pivoted(Align.Left).Sized(560, 150).Pin(Align.BottomLeft, Theme.Margin, 40).Out(out _content),
                        Kit.Button(out _getBtn, "领取").Named("GetBtn").Sized(260, Theme.ButtonHeight).Pin(Align.Right, Theme.Margin, -20)
                            .With(Kit.Badge(null).Named("RedPoint(Clone)").Pin(Align.TopRight, 4, 4).Out(out _dot)),
                        new Node("Mask").Fill(6).Attach(new Image { Color = Theme.Shade, CatchesHits = false }).Hidden().Out(out _mask))
                    .Fill())
            .Sized(904, Height);

    protected override void OnCreate()
    {
        _getText = _getBtn.Node.Require<Label>("Text");
        _getBtn.SetListener(OnClickGetBtn);
    }

    protected override void Bind(GiftItemData data) => UpdateViews(data);

    protected override void OnDestroy() => _timer?.Cancel();

    public void UpdateViews(GiftItemData data)
    {
        _timer?.Cancel();
        Cfg = CfgHelper.GetTables().OverCharge.GetOrDefault(data.Id);
        _title.Text = Cfg?.Desc ?? "";
        CreateGoods();
        double activated = Users.OverChargeActivateUnixTime;
        // Due once the days crossed since activation reach the row's Interval; an activation time
        // of 0 means that the series has not begun.
        IsCanGet = Cfg != null && activated != 0 && TimeUtil.GetCrossDaysSpan(activated, TimeUtil.CurrentUnixTime, useUtc: false) >= Cfg.Interval;
        // Before activation the button is hidden, unless the gift is already claimed and has that
        // to show.
        _getBtn.Node.Active = data.IsReceive || activated != 0;
        _dot.Active = false;
        if (data.IsReceive)
        {
            ShowClaimed();
            return;
        }

        _mask.Active = false;
        if (activated == 0 || Cfg == null)
            return;
        if (!IsCanGet)
        {
            UpDateTime(Midnight.OfUtcDate(activated, Cfg.Interval - 1), TimeUtil.CurrentUnixTime);
            return;
        }

        _dot.Active = true;
        _getText.Text = "领取";
    }

    /// <summary>
    /// Counts down to endTime, both times being in seconds. A time already past makes the gift due
    /// at once.
    /// </summary>
    public void UpDateTime(double endTime, double ts)
    {
        if (endTime < ts)
        {
            BecomeDue();
            return;
        }

        _timer?.Cancel();
        _getText.Text = StaticHelper.SecondsToCD((long)(endTime - ts));
        // The cast drops the fraction, so 90.7 seconds left is shown as 90.
        _timer = Timers.After((float)(endTime - ts), BecomeDue, owner: Root)
            .OnUpdate(timer => _getText.Text = StaticHelper.SecondsToCD((long)timer.Remaining));
    }

    /// <summary>The claimed id and the gift are one grant, given before the reward dialog lists it.</summary>
    public void OnClickGetBtn()
    {
        if (Cfg == null)
            return;
        // Either record is enough to refuse: the flag on the row's data or the user's own list of
        // claimed ids.
        if (Item.IsReceive || Users.ReceiveRewardList.Contains(Cfg.ID))
        {
            UIManager.Instance.ShowToast("已领取");
            return;
        }

        if (!IsCanGet)
        {
            UIManager.Instance.ShowToast("时间未到");
            return;
        }

        Dictionary<int, int> items = Cfg.Reward.ToHaul();
        // Copied to a local so that the grant records this id even if the cell is bound to another
        // gift.
        int claimed = Cfg.ID;
        Grants.Give(null, () =>
        {
            Users.ReceiveRewardList.Add(claimed);
            Users.SaveData();
            Loot.Grant(items);
        });
        // Marks the bound data too, so that binding it again shows the gift as claimed.
        Item.IsReceive = true;
        ShowClaimed();
        // Comes after the grant, so that the check is made with this claim already in the list.
        QuenArchitecture.Interface.GetSystem<UserSystem>().CheckRedPointOverCharge();
    }

    public void OnClickTipBtn(int id) => GiftGoods.ShowTip(id);

    private void CreateGoods() => GiftGoods.Fill(_content, Cfg?.Reward ?? [], 130);

    private void ShowClaimed()
    {
        _dot.Active = false;
        _mask.Active = true;
        _getText.Text = "已领取";
    }

    private void BecomeDue()
    {
        IsCanGet = true;
        _getText.Text = "领取";
    }
}
