using Tolva.UI;

namespace Quen;

// The material panel: listing a tree's materials, one-key use, and the hold checks of the listed rows.
public sealed partial class TalentTreeView
{
    private const int MaterialType = 3;

    private List<Item>? _templList;

    /// <summary>The materials the panel lists; null until it was first opened.</summary>
    public IReadOnlyList<Item>? Listed => _templList;

    public void OnGoodsClick()
    {
        if (_curTalentTreeInfo is not { } tree)
            return;
        _templList?.Clear();
        _templList = ItemHelper.GetItemListByTypeAndChildName(MaterialType, tree.chileSign, (int)ItemBagSystem.ItemBagType.OutsideBag);
        if (_templList is [_, ..])
        {
            _templList = [.. _templList.Where(item => item.LeftNum > 0).OrderByDescending(item => (int)item.Cfg.Quality)];
        }
        else
        {
            ClearTalentElixirButton();
            _templList = [];
        }

        _controller.elixirScrollView.SetItems(_templList);
        _controller.elixirScrollView.EmptyNote?.SetActive(_templList.Count == 0);
        Kit.ShowUsable(_controller.OneKeyBtn, _templList.Count > 0);
        _controller.elixirScrollView.Node.Parent?.SetActive(true);
    }

    /// <summary>Acts on what the panel last listed; before the panel was ever opened there is nothing to use.</summary>
    public void OneKeyUseItem()
    {
        if (_templList is null)
            return;
        if (Trees.OneKeyUseItem(_templList))
            UIManager.Instance.ShowToast("使用道具成功");
        OnGoodsClick();
    }

    public void ClearTalentElixirButton()
    {
        foreach (TalentElixirButton button in TalentElixirButtons)
            button.StopListening();
        TalentElixirButtons.Clear();
    }

    private void HideElixirPanel() => _controller.elixirScrollView.Node.Parent?.SetActive(false);
}
