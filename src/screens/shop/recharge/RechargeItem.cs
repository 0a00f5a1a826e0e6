/*
 * Draws one top-up package and starts its purchase. Bind leads to UpdateViews, which fills the
 * labels and asks MallModel whether the package has been bought before. Both buttons lead to Buy,
 * which hands the bound package to MallSystem. RechargeView sets the list again on
 * MallRefreshEvent, and that is how the bonus marks can go out after a purchase.
 */
using System.Globalization;

namespace Quen;

/// <summary>One top-up package: its picture, label and price, and the first purchase's bonus while it lasts.</summary>
public sealed class RechargeItem : ListCell<RechargeItemData>
{
    public const float Height = 470;

    private Label _name = null!, _price = null!, _bonus = null!;
    private Image _picture = null!;
    private Node _tips = null!, _tips1 = null!;
    private Button _bg = null!, _consumables = null!;

    /// <summary>Up to two decimals without trailing zeros: 600 cents read 6元, 650 read 6.5元, 99 read 0.99元.</summary>
    public static string Yuan(int cents) => (cents / 100m).ToString("0.##", CultureInfo.InvariantCulture) + "元";

    /// <summary>
    /// The picture has CatchesHits off so that taps on it reach the bg button behind. The price
    /// plate is a button of its own above bg, so both need the listener.
    /// </summary>
    protected override Node Build() =>
        Kit.Card(
                new Node("bg").Fill().Attach(new Button(), out _bg),
                Kit.Text(out _name, Theme.StoryText, Theme.Ink).Named("name").Top(52, 60).Set<Label>(label => label.Bold = true),
                new Node("GiftImage").Sized(180, 180).Pin(Align.Top, y: 116).Attach(new Image { KeepAspect = true, CatchesHits = false }, out _picture),
                Kit.Picture("Kit/button_main").Named("consumables").Sized(240, Theme.ButtonHeight).Pin(Align.Bottom, y: 20).Attach(new Button(), out _consumables)
                    .With(Kit.Text(out _price, Theme.StoryText, Theme.BrightGold).Named("num").Fill(8, 0, 8, 0).Set<Label>(label => label.Wrap = false)),
                Kit.Tag("首充", Theme.Cinnabar).Named("tips").Sized(96, 48).Pin(Align.TopLeft).Out(out _tips),
                new Node("tips1", Kit.Text(out _bonus, Theme.SmallText, Theme.Cinnabar).Named("label").Set<Label>(label => label.Bold = true))
                    .Bottom(138, 44).Out(out _tips1))
            .Sized(288, Height);

    protected override void OnCreate()
    {
        _bg.SetListener(Buy);
        _consumables.SetListener(Buy);
    }

    protected override void Bind(RechargeItemData data) => UpdateViews(data);

    public void UpdateViews(RechargeItemData data)
    {
        // One of the two names is enough to try a sprite; with both empty the cell keeps the
        // picture it had.
        if (!string.IsNullOrEmpty(data.GoodsResAtlas) || !string.IsNullOrEmpty(data.GoodsRes))
            _picture.Sprite = Content.Sprite($"{data.GoodsResAtlas}/{data.GoodsRes}");
        // The record is looked up under PackageId, or under Id when PackageId is null. A result of
        // 0 counts as a first purchase and shows both the corner tag and the bonus line; any other
        // number hides both.
        bool isFirst = QuenArchitecture.Interface.GetModel<MallModel>().GetRechargeDictByPackageId(data.PackageId ?? data.Id) == 0;
        _tips.Active = _tips1.Active = isFirst;
        _bonus.Text = $"额外+{data.Desc}";
        _name.Text = data.Desc;
        _price.Text = Yuan(data.Price);
    }

    private void Buy()
    {
        Log.Debug($"==========购买{Item.Desc}============");
        // Price goes on in cents as the data holds it, not as the text shown: a label of 6.5元
        // passes 650.
        QuenArchitecture.Interface.GetSystem<MallSystem>().BuyLingYuByRMB(Item.Id, Item.Price, Item.ProductId);
    }
}
