/*
 * Draws one pack in the list and starts its purchase. Bind launches UpdateViews, which loads the
 * art, writes the texts and fills the contents; as the cell can be bound again during a load,
 * _model records the current pack and is checked afterwards. Left is worked out from the mall
 * model on each read, so onRefreshUI can rewrite limit and price on a MallRefreshEvent without a
 * new Bind.
 */
using System.Globalization;
using Tolva.UI;

namespace Quen;

/// <summary>One daily pack: its art by quality, name, contents, limit and price.</summary>
public sealed partial class LimitedItem : ListCell<MallItemData>
{
    /// <summary>
    /// Up to four contents fit the strip and it stays still; from the fifth on it scrolls.
    /// </summary>
    private const int ScrollingContents = 4;

    private static readonly Dictionary<int, (string Bg, string Title, Color Outline)> QualityArt = new()
    {
        [1] = ("Shangpu_Di_1_1", "Shangpu_Di_1_2", new Color(0.2705882f, 0.4f, 0.5647059f, 1)),
        [2] = ("Shangpu_Di_2_1", "Shangpu_Di_2_2", new Color(0.3960784f, 0.2705882f, 0.5647059f, 1)),
        [3] = ("Shangpu_Di_3_1", "Shangpu_Di_3_2", new Color(0.6196079f, 0.4235294f, 0.1686275f, 1)),
        [4] = ("Shangpu_Di_4_1", "Shangpu_Di_4_2", new Color(0.5647059f, 0.2705882f, 0.2705882f, 1)),
    };

    private readonly GiftContents _contents = new();
    /// <summary>
    /// Null until the first Bind. The refresh event can arrive before that, so its handler and the
    /// other readers check for null.
    /// </summary>
    private MallItemData? _model;
    private Image _bg = null!, _titleBg = null!;
    private Label _giftName = null!, _desc = null!, _label = null!;
    private Button _buyBtn = null!;
    private Node _goods = null!, _content = null!;
    private ScrollView _scroll = null!;

    /// <summary>The sprites and outline colour of a quality; any other quality has none and keeps the template's art.</summary>
    public static (string? Bg, string? Title, Color Outline) GetResByQuality(int quality) =>
        QualityArt.TryGetValue(quality, out var art) ? (art.Bg, art.Title, art.Outline) : (null, null, new Color(0, 0, 0, 0));

    /// <summary>Purchases left in the current period.</summary>
    private int Left => _model == null ? 0 : _model.RestrictionsNum - QuenArchitecture.Interface.GetModel<MallModel>().GetLimitedMallDictByIdToValue(_model.Id);

    public async Task UpdateViews(MallItemData model)
    {
        // Set before the first await, so that a later Bind replaces it and the check below can
        // notice.
        _model = model;
        var (bg, title, outline) = GetResByQuality(model.Quality);
        if (bg != null)
            await LoadSpriteHelper.LoadSpriteByRes(_bg, "CommonAtlas", bg);
        if (title != null)
            await LoadSpriteHelper.LoadSpriteByRes(_titleBg, "CommonAtlas", title);
        // If another pack was bound while the sprites loaded, going on would write this pack's
        // name and contents over the newer one's.
        if (_model != model)
            return;
        _giftName.Text = model.Desc;
        (_giftName.OutlineColor, _giftName.OutlineWidth) = (outline, 3);
        onRefreshUI();
        bool scrolls = model.RewardList.Count > ScrollingContents;
        _scroll.Enabled = scrolls;
        // A cell used for another pack before would otherwise keep that pack's scroll offset.
        _scroll.JumpTo(Vector2.Zero);
        await CreateGiftItems();
    }

    /// <summary>Rewrites the limit and the price; cents read as a decimal here, and a price of nothing as free.</summary>
    public void onRefreshUI(MallRefreshEvent? refresh = null)
    {
        if (_model == null)
            return;
        int left = Left;
        // A limit of 3 with 3 bought leaves 0; a count past the limit goes negative and reads as
        // sold out too.
        if (left <= 0)
        {
            (_desc.Text, _label.Text) = ("限购：0", "已售空");
            return;
        }

        _desc.Text = string.Format(CultureInfo.InvariantCulture, "限购：{0}", left);
        // 650 cents read 6.5元 and 600 read 6元, as G7 drops trailing zeros and keeps float noise
        // out.
        _label.Text = _model.Price == 0 ? "免费" : string.Format(CultureInfo.InvariantCulture, "{0:G7}元", _model.Price / 100f);
    }

    public void onClickBuyBtn()
    {
        if (_model == null)
            return;
        // The limit is read again at the tap. A sold-out button still takes taps and answers with
        // a toast.
        if (Left > 0)
            QuenArchitecture.Interface.GetSystem<MallSystem>().BuyItemUseRMB(_model);
        else
            UIManager.Instance.ShowToast("限购次数上限");
    }

    public Task CreateGiftItems() => _contents.Fill(_content, _goods, _model?.RewardList ?? []);

    public void onClickTipBtn(int id) => GiftContents.OpenTip(id);

    protected override void Bind(MallItemData item) => UpdateViews(item).Forget();

    protected override void OnCreate()
    {
        _buyBtn.SetListener(onClickBuyBtn);
        TypeEventSystem.Global.Register<MallRefreshEvent>(onRefreshUI);
    }

    protected override void OnDestroy() => TypeEventSystem.Global.Unregister<MallRefreshEvent>(onRefreshUI);
}
