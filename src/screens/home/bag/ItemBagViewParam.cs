namespace Quen;

/// <summary>Which bag to show, and its tabs.</summary>
public sealed class ItemBagViewParam : UIViewParam
{
    /// <summary>1 the permanent bag, 2 the run bag.</summary>
    public int iType;

    /// <summary>The captions of the tabs; the first is the tab of all items.</summary>
    public List<string> TabTexts = [];
    public int iTab;
}
