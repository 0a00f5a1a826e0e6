/*
 * Shows one gift in the partner screen's list and connects it to the helper that gives it away.
 * Build creates the widgets and one GiftItemButtonHelper per cell, and Bind fills them for a gift
 * and passes that gift on to the helper. The helper then writes later counts into the same label
 * without a new Bind.
 */
namespace Quen;

/// <summary>One gift: its frame and picture with the count, a mark when she prefers it, its name and the favour it gives.</summary>
public sealed class GiftItemHolder : ListCell<GiftData>
{
    private Label giftName = null!, giftNum = null!, giftFavorability = null!;
    private Image giftBG = null!, giftIcon = null!;
    private Node doubleTag = null!;

    public GiftItemButtonHelper buttonHelper { get; private set; } = null!;

    /// <summary>Her stage changed: the row's gift may now count double, or no longer.</summary>
    public void SetDouble(bool isDouble)
    {
        // The helper passes this flag to AddFavorability with each gift, so it must change
        // together with the mark the player sees.
        buttonHelper.isDouble = isDouble;
        doubleTag.SetActive(isDouble);
    }

    protected override Node Build()
    {
        Node root = new Node("Gift").Sized(180, 280).With(
            new Node("GiftBG").Sized(160, 160).Pin(Align.Top).Attach(new Image(), out giftBG).With(
                Kit.Icon(out giftIcon, 124).Named("Gift").Pin(Align.Center),
                Kit.Text(out giftNum, Theme.SmallText, Theme.Paper, Align.BottomRight).Named("GiftNum").Fill(10)
                    .Set<Label>(label => label.OutlineWidth = 3),
                new Node("DoubleTag").Sized(86, 42).Pin(Align.TopLeft, -6, -6).Attach(new Image { Color = Theme.Cinnabar, CatchesHits = false })
                    .With(Kit.Text("双倍", Theme.SmallText, Theme.Paper).Set<Label>(label => label.Wrap = false)).Out(out doubleTag)),
            Kit.Text(out giftName, Theme.SmallText, Theme.Paper).Named("GiftName").Sized(180, 44).Pin(Align.Top, y: 168)
                .Set<Label>(label => (label.Wrap, label.Fit) = (false, LabelFit.Width)),
            Kit.Text(out giftFavorability, Theme.SmallText, Theme.BrightGold).Named("FavorablityValue").Sized(180, 44).Pin(Align.Top, y: 218),
            Kit.FigureSpot(out Figure effect, 160, 160).Named("giftEffect").Pin(Align.Top).Hidden())
            .Attach(new Button(), out Button tap)
            .Attach(new ButtonLongPressUpSound(), out ButtonLongPressUpSound hold);
        effect.Data = Content.Figure("Effects/GiftHeart");
        // Tap, hold, count label and effect are those of this very cell, so the helper has to be
        // made after the tree that yields them.
        buttonHelper = root.Add(new GiftItemButtonHelper { Tap = tap, Hold = hold, ItemCountText = giftNum, giftEffect = effect });
        return root;
    }

    protected override void Bind(GiftData gift)
    {
        // The gift table's item reference comes first, then the item table under the same id. If
        // neither has the item, the name is empty and no pictures are loaded.
        cfg.item.ItemCfg? item = CfgHelper.GetTables().Gift.GetOrDefault(gift.giftID)?.ItemID_Ref ?? ItemHelper.GetItemCfg(gift.giftID);
        giftName.Text = item != null ? ItemTile.ColoredName(item, Ground.Lacquer) : "";
        doubleTag.SetActive(gift.isDouble);
        giftNum.Text = $"{gift.giftCount}";
        giftFavorability.Text = "+" + (CfgHelper.GetTables().Gift.GetOrDefault(gift.giftID)?.AddFavorability ?? 0);
        if (item != null)
            LoadPictures(item).Forget();
        // Copies id, double flag and count into the helper and registers it with the open partner
        // screen for its check every frame.
        buttonHelper.Show(gift);
    }

    private async Task LoadPictures(cfg.item.ItemCfg item)
    {
        LoadSpriteHelper.LoadSpriteByRes(giftBG, await LoadSpriteHelper.LoadItemBGByQuality((int)item.Quality));
        await LoadSpriteHelper.LoadSpriteByRes(giftIcon, item.AltasName, item.Icon);
    }
}
