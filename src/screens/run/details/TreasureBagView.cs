/*
 * Lists the techniques in TreasureModel's bag as rows cloned from a template, and builds the whole
 * list anew on each TreasureBagRefreshEvent. OnShow subscribes and fills the list; closing or
 * destroying the view unsubscribes. A tap on a row's picture marks that row by way of ItemObjList
 * and opens the technique's details.
 */
namespace Quen;

/// <summary>The techniques put by in this life, each opening its details.</summary>
[UIViewInfo(nameof(TreasureBagView))]
public sealed class TreasureBagView : UIView<TreasureBagViewController>, IController
{
    private readonly List<Node> ItemObjList = [];

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        // Unregistering first keeps a single subscription when the view is shown again without
        // having closed, so that one event leads to one rebuild.
        TypeEventSystem.Global.Unregister<TreasureBagRefreshEvent>(onRefreshUI);
        TypeEventSystem.Global.Register<TreasureBagRefreshEvent>(onRefreshUI);
        RefreshUI().Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.CloseBtn.SetListener(onCloseClickBtn);
    }

    protected override void OnClose()
    {
        base.OnClose();
        TypeEventSystem.Global.Unregister<TreasureBagRefreshEvent>(onRefreshUI);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TypeEventSystem.Global.Unregister<TreasureBagRefreshEvent>(onRefreshUI);
    }

    private void onCloseClickBtn()
    {
        StaticHelper.PlayClickSound();
        Close();
    }

    private void onRefreshUI(TreasureBagRefreshEvent _) => RefreshUI().Forget();

    private async Task RefreshUI()
    {
        // Emptied together with the nodes, so that onClickSelect does not reach for rows that were
        // destroyed.
        ItemObjList.Clear();
        controller.Content.DestroyChildren();
        List<int> techniques = this.GetModel<TreasureModel>().TreasureBagList;
        controller.Def.Active = techniques.Count == 0;
        // Runs over a copy, because the bag may change during the waits below, and a List that
        // changes while it is enumerated throws.
        foreach (int id in techniques.ToArray())
        {
            if (ItemHelper.GetItemCfg(id) is not { } item)
                break;
            Node row = controller.ItemTreasure.Instantiate(controller.Content);
            ItemObjList.Add(row);
            row.Active = true;
            row.Require<Label>("name").Text = item.Name.Coloring(Theme.Quality(item.Quality).LacquerHex);
            // Both id and row are new in each pass, so every listener keeps its own pair.
            row.Require<Button>("Frame/Icon").SetListener(() => onClickSelect(id, row));
            LoadSpriteHelper.LoadSpriteByRes(row.Require<Image>("Frame"), await LoadSpriteHelper.LoadItemBGByQuality((int)item.Quality));
            await LoadSpriteHelper.LoadSpriteByRes(row.Require<Image>("Frame/Icon"), "TreasureAtlas", item.Icon);
        }
    }

    private void onClickSelect(int treasureId, Node child)
    {
        foreach (Node row in ItemObjList)
            row.Find("Select")?.SetActive(row == child);
        UIManager.Instance.OpenView<TreasureDetailedView>(new TreasureDetailedViewParam { ID = treasureId, iType = TreasureDetailedViewParam.InBag }).Forget();
    }
}
