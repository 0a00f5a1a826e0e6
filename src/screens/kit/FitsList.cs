namespace Quen;

/// <summary>
/// Sets the height of a panel to what its list holds, between a least and a most height, so that a few rows stand in a small
/// panel and a long list scrolls in a tall one. Put it on the panel; the list's window must take the height that the panel
/// leaves it, as a flexible child of a column or a node that fills the panel does.
/// </summary>
public sealed class FitsList : Component, ILayout
{
    public required ScrollView List;
    public float Least, Most = float.MaxValue;

    void ILayout.Arrange()
    {
        float around = Node.Height - List.Node.Height;
        float most = Math.Min(Most, Node.Parent?.Height ?? Most);
        float height = Math.Clamp(around + List.Content.Height, Math.Min(Least, most), most);
        if (MathF.Abs(height - Node.Height) > 0.5f)
            Node.Height = height;
    }
}

public static partial class Kit
{
    /// <summary>Makes a panel's height follow what the list in it holds, up to <paramref name="most"/> or its parent's height; see <see cref="FitsList"/>.</summary>
    public static Node FitsList(this Node panel, ScrollView list, float least, float most = float.MaxValue) =>
        panel.Attach(new FitsList { List = list, Least = least, Most = most });
}
