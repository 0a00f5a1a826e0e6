namespace Quen;

public sealed class GainsDialogViewParam : UIViewParam
{
    /// <summary>Counts by item id. They are appended to <see cref="RewardList"/> as rows.</summary>
    public Dictionary<int, int> items = [];

    public Action? CallBack;
    public List<ItemGainsData> RewardList = [];
    public bool IsSort = true;
}

/// <summary>Lists rewards that were given before it opened: a dialog that is never shown or confirmed must not change what the player has.</summary>
[UIViewInfo(nameof(GainsDialogView))]
public sealed class GainsDialogView : UIView<GainsDialogViewController>
{
    private GainsDialogViewParam? _param;

    public override bool IsSingleton => false;

    public override void OnShow()
    {
        base.OnShow();
        _param = (GainsDialogViewParam)Param!;
        List<ItemGainsData> rows = _param.RewardList;
        foreach (var (id, count) in _param.items)
        {
            if (ItemHelper.GetItemCfg(id) is { } item)
                rows.Add(new ItemGainsData { itemID = id, itemCount = count, quality = (int)item.Quality });
        }

        if (_param.IsSort)
            rows.Sort((first, second) => second.quality - first.quality);
        controller.FitRows(rows.Count);
        controller.itemGainsScrollView.SetItems(rows);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.sureButton.SetListener(() =>
        {
            _param?.CallBack?.Invoke();
            Close();
        });
    }
}
