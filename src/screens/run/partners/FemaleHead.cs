namespace Quen;

/// <summary>A partner's head in a head row; the screen that owns the row decides what a tap does.</summary>
public abstract class FemaleHead : Component
{
    public Image head = null!;
    public Node isSelected = null!;
    public int ID;
    public Button btn = null!;
    public RedPointHelper RedPoint = null!;

    public void UpdateContent(int id)
    {
        ID = id;
        if (UIManager.Instance.GetSingletonView<PartnerView>() != null)
            RedPoint.HandAddRegister($"{RedDotConst.PartnerPointPath}/{id}");
        Show().Forget();
    }

    public abstract Task Show();

    /// <summary>The icon of the partner's first stage.</summary>
    protected static string IconOf(int id) =>
        QuenArchitecture.Interface.GetModel<PartnerModel>().StagesOf(id).FirstOrDefault()?.IconImageResources ?? "";
}
