namespace Quen;

/// <summary>Puts an immortal stage's figure into a figure widget and plays its animation in a loop.</summary>
public static class ImmortalFigure
{
    public static Task Show(Figure pet, cfg.Immortal.ImmortalCfg? stage)
    {
        if (stage == null)
            return Task.CompletedTask;
        pet.Data = Content.Figure(stage.ImmortalFigureResource);
        pet.Play(stage.ImmortalAnimation, loop: true);
        pet.SetActive(true);
        return Task.CompletedTask;
    }
}
