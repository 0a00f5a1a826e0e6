namespace Quen;

/// <summary>The widgets of <see cref="ImmortalDetailView"/>.</summary>
public sealed class ImmortalDetailViewController : DialogController
{
    public Button exitButton = null!;
    public Label immortalName = null!, immortalGainsDes = null!;
    public Figure pet = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "仙缘", height: 1240,
                // The beast's ink is drawn for paper and would be lost on the lacquer.
                new Node("Stage",
                        Kit.PetMoon(460).Pin(Align.Center, 0, 40),
                        new Node("pet").Sized(420, 420).Attach(new Figure(), out pet).Hidden())
                    .Tall(460),
                Kit.Text(out immortalName, Theme.TitleText, Theme.BrightGold).Tall(70),
                Kit.Well(Kit.Text(out immortalGainsDes, Theme.BodyText, Theme.Paper, Align.TopLeft).Fill(Theme.Margin, 36, Theme.Margin, 24)).Tall(100).Flexible())
            .With(Kit.CloseButton(out exitButton));
}
