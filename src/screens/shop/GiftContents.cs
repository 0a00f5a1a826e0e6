using System.Globalization;
using Tolva.UI;

namespace Quen;

/// <summary>Fills one row with copies of a content cell, one per reward, each opening the item's tip.</summary>
public sealed class GiftContents
{
    /// <summary>The fill begun last; an older fill that wakes from a sprite wait stops there, so a row never gets two packs.</summary>
    private object? _latest;

    public static void OpenTip(int itemId) =>
        UIManager.Instance.OpenView<CommonItemTipView>(new CommonItemTipViewParam { pos = Vector3.Zero, ItemId = itemId }).Forget();

    public async Task Fill(Node parent, Node template, IReadOnlyList<cfg.item.Simple> rewards)
    {
        object fill = _latest = new object();
        parent.DestroyChildren();
        foreach (cfg.item.Simple reward in rewards)
        {
            if (fill != _latest || !parent.IsAlive())
                return;
            if (ItemHelper.GetItemCfg(reward.Id) is not { } item)
                continue;
            Node cell = template.Instantiate(parent);
            cell.SetActive(true);
            cell.Require<Label>("num").Text = string.Format(CultureInfo.InvariantCulture, "x{0}", reward.Num);
            int id = reward.Id;
            cell.Get<Button>()!.SetListener(() => OpenTip(id));
            LoadSpriteHelper.LoadSpriteByRes(cell.Get<Image>(), await LoadSpriteHelper.LoadItemBGByQuality((int)item.Quality));
            if (!string.IsNullOrWhiteSpace(item.AltasName))
                await LoadSpriteHelper.LoadSpriteByRes(cell.Require<Image>("goodsIcon"), item.AltasName, item.Icon);
            if (item.Type == 1 && fill == _latest)
            {
                Image mark = cell.Require<Image>("leftBottom");
                mark.Node.SetActive(true);
                LoadSpriteHelper.LoadSpriteByRes(mark, await LoadSpriteHelper.LoadItemSuiPianyQuality((int)item.Quality));
            }
        }
    }
}
