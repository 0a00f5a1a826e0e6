namespace Quen;

// The cost of the current star: one entry an item, with the held and the needed count.
public sealed partial class WelkinMainView
{
    /// <summary>Counts the builds of the list: a build that finds it has been overtaken stops, so no cost is listed twice.</summary>
    private int _costBuild;

    public async Task CreateExpendUI()
    {
        int build = ++_costBuild;
        controller.ExpendContent.DestroyChildren();
        if (_curId == -1 || Welkin.GetWelkinNodeById(_curId) is not { } node)
            return;
        foreach (cfg.item.Simple cost in node.Cfg.Expend)
        {
            Node entry = controller.GoodsObj.Instantiate(controller.ExpendContent);
            entry.SetActive(true);
            cfg.item.ItemCfg? item = ItemHelper.GetItemCfg(cost.Id);
            LoadSpriteHelper.LoadSpriteByRes(entry.Get<Image>(), await LoadSpriteHelper.LoadItemBGByQuality((int)(item?.Quality ?? 0)));
            if (build != _costBuild || IsDestroyed)
                return;
            if (item != null)
                await LoadSpriteHelper.LoadSpriteByRes(entry.Require<Image>("goodsIcon"), item.AltasName, item.Icon);
            if (build != _costBuild || IsDestroyed)
                return;
            int held = ItemHelper.GetItem(cost.Id)?.LeftNum ?? 0;
            entry.Require<Label>("num").Text = $"{held}/{cost.Num}".Coloring((held < cost.Num ? Theme.Short : Theme.Gain).PaperHex);
            int id = cost.Id;
            entry.Get<Button>()!.SetListener(() => OnClickTipsBtn(id));
        }
    }
}
