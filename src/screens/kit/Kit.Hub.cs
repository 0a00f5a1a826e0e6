namespace Quen;

// The pieces of the home screen: round lacquer buttons on the landscape, counter pills and badges.
public static partial class Kit
{
    private const float RoundButtonWidth = 168;
    private const float RoundButtonHeight = 172;

    /// <summary>A lacquer disc with a gold rim, its picture inside and its caption on a paper plate below.</summary>
    public static Node RoundButton(out Button button, string icon, string caption, string? badgePath = null) =>
        RoundButton(out button, icon, caption, out _, badgePath);

    public static Node RoundButton(out Button button, string icon, string caption, out Label captionLabel, string? badgePath = null) =>
        new Node(icon).Sized(RoundButtonWidth, RoundButtonHeight).Attach(new Button(), out button)
            .With(
                Picture("VitalAtlas/disc").Pin(Align.Top),
                Picture($"VitalAtlas/{icon}").Pin(Align.Top, y: 14),
                Picture("VitalAtlas/caption").Pin(Align.Bottom)
                    .With(Text(caption, Theme.SmallText, Theme.Ink).Fill(10, 0, 10, 0).Out(out captionLabel)),
                Badge(badgePath).Pin(Align.TopRight, 18, 4));

    /// <summary>A red dot that follows a path of the badge tree; without a path it stays hidden.</summary>
    public static Node Badge(string? path)
    {
        Node dot = Picture("VitalAtlas/badge").Hidden();
        return string.IsNullOrEmpty(path) ? dot : new Node("Badge").Sized(36, 36).Attach(new RedPointHelper { Path = path, RedPointObj = dot }).With(dot);
    }

    /// <summary>A counter on a lacquer pill: the mark of the item that the flag names on the left and the figure in the middle.</summary>
    public static Node Pill(string flag, out Label count, float rightInset = 32) =>
        Picture("VitalAtlas/pill").Sized(Theme.HubPillWidth, Theme.Target)
            .With(
                ItemMark(flag).Pin(Align.Left, 6),
                Text(out count, Theme.BodyText, Theme.Paper, Align.Right).Fill(84, 0, rightInset, 0).Named("Count").Set<Label>(label => label.Wrap = false));
}
