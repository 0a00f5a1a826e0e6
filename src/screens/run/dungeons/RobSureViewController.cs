namespace Quen;

/// <summary>The widgets of <see cref="RobSureView"/>.</summary>
public sealed class RobSureViewController : DialogController
{
    private const float PortraitSize = 320, RealmSize = 160;

    public Label textUpDesc = null!, textDesc = null!, textPeriod = null!, textNextPeriod = null!;
    public Button btnSure = null!, btnCancel = null!;
    public Image imgPeriod = null!, imgNextPeriod = null!, imgIcon = null!;
    public Node realms = null!;
    public Sprite? xianSP = Content.Sprite("Xian/portrait"), moSP = Content.Sprite("Mo/portrait");

    protected override Node Build() =>
        Kit.Dialog(title: "渡劫", height: 1320,
            Kit.Icon(out imgIcon, PortraitSize).Tall(PortraitSize),
            Kit.Row(Theme.Gap,
                    Realm(out imgPeriod, out textPeriod),
                    Kit.Text("→", Theme.TitleText, Theme.Gold).Sized(80, RealmSize),
                    Realm(out imgNextPeriod, out textNextPeriod))
                .Tall(RealmSize + 60).Out(out realms).Hidden(),
            Kit.Text(out textDesc, Theme.StoryText).Set<Label>(label => label.Text = "雷云已在头顶聚拢，此劫一过，便是另一番天地。").Flexible(),
            Kit.Text(out textUpDesc, Theme.BodyText, Theme.BrightGold).Tall(110),
            Kit.ButtonRow(
                Kit.Button(out btnCancel, "暂缓"),
                Kit.MainButton(out btnSure, "渡劫")));

    private static Node Realm(out Image icon, out Label name) =>
        new Node("Realm").Sized(RealmSize + 80, RealmSize + 60)
            .With(
                Kit.Icon(out icon, RealmSize).Pin(Align.Top),
                Kit.Text(out name, Theme.BodyText, Theme.Paper).Bottom(0, 52));
}
