namespace Quen;

/// <summary>The immortal path of this life: its name, the talent of every stage, and the figure it has reached.</summary>
[UIViewInfo(nameof(ImmortalDetailView))]
public sealed class ImmortalDetailView : UIView<ImmortalDetailViewController>
{
    private ImmortalSystem immortalSystem = null!;
    private ImmortalModel immortalModel = null!;

    public override void OnShow()
    {
        base.OnShow();
        List<cfg.Immortal.ImmortalCfg> stages = immortalSystem.immortalCfgs.GetValueOrDefault(immortalModel.immortalType) ?? [];
        controller.immortalName.Text = stages.FirstOrDefault()?.Name ?? "";
        controller.immortalGainsDes.Text = immortalSystem.GetGainsString();
        ShowPet(stages).Forget();
    }

    public Task ShowPet(List<cfg.Immortal.ImmortalCfg> stages) =>
        stages.Count == 0 ? Task.CompletedTask : ImmortalFigure.Show(controller.pet, stages[Math.Clamp(immortalSystem.nextIndex - 1, 0, stages.Count - 1)]);

    protected override void OnCreate()
    {
        base.OnCreate();
        immortalSystem = QuenArchitecture.Interface.GetSystem<ImmortalSystem>();
        immortalModel = QuenArchitecture.Interface.GetModel<ImmortalModel>();
        controller.exitButton.SetListener(() =>
        {
            Close();
            StaticHelper.PlayClickSound();
        });
    }
}
