namespace Quen;

/// <summary>One option of a plot choice, which hands its next plot to the story.</summary>
public sealed class ItemSelectEvent : Component
{
    public int idPlot;
    public string? contentSelect;
    public Button button = null!;
    public Label textSelect = null!;

    public void ShowUI() => textSelect.Text = contentSelect ?? "";

    public void OnButtonSelectClick()
    {
        // A second tap before the choice has closed would hand the story two answers.
        if (!UIManager.Instance.GetSingletonView<SelectEventView>()?.TakeAnswer() ?? true)
            return;
        StaticHelper.PlaySound("SFX/Interactive5.mp3");
        PlotManager.Instance.CallBackSelectEvent?.Invoke(idPlot);
        UIManager.Instance.CloseView<SelectEventView>();
    }

    protected override void Start() => button.SetListener(OnButtonSelectClick);
}
