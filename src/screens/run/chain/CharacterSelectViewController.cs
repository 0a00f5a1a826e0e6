/*
 * Builds the screen that offers two characters as cards side by side, each card tagged with its
 * character's id and its button handed out through a public field.
 */
namespace Quen;

public sealed class CharacterSelectViewController : UIController
{
    public Button buttonCharacter1 = null!, buttonCharacter2 = null!;

    public CharacterSelectViewController() => (mask, hideOtherViewWhenThisOnTop) = (UIMask.Custom, true);

    protected override Node Build() =>
        Kit.ChainScreen("择此世之身",
            Kit.Text("仙者清修问道，魔者逆命争先。\n两条路，各有各的一百世。", Theme.StoryText, Theme.Ink).Top(250, 130, margin: 90),
            Card(out buttonCharacter1, StaticHelper.freeCharacterID, "Xian/portrait", "守心持正\n以德服人").At(-250, -120),
            Card(out buttonCharacter2, StaticHelper.ruleCharacterID, "Mo/portrait", "不问正邪\n唯求长生").At(250, -120));

    /// <summary>
    /// The name comes from the character table; an id without a row there gives an empty name, and
    /// the card is still built.
    /// </summary>
    private static Node Card(out Button button, int id, string portrait, string line) =>
        Kit.ChoiceCard(out button, Kit.Picture(portrait).Sized(360, 360), CfgHelper.GetTables().Character.GetOrDefault(id)?.Name ?? "", line)
            .Attach(new ItemCharacter { idCharacter = id });
}
