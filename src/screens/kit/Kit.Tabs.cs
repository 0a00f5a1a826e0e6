namespace Quen;

public static partial class Kit
{
    /// <summary>
    /// A row of tab buttons, each with its caption in a child named "text". The screen colours the chosen one
    /// with <see cref="Theme.PaintTab"/>.
    /// </summary>
    public static Node TabStrip(out List<Button> tabs, int count, float width)
    {
        tabs = [];
        Node strip = Row(8).Sized(width, Theme.Target);
        float each = (width - 8 * (count - 1)) / count;
        for (int i = 0; i < count; i++)
        {
            strip.With(Picture("Kit/tab").Sized(each, Theme.Target).Attach(new Button(), out Button tab)
                .With(Text("", Theme.BodyText).Named("text").Set<Label>(label => label.Wrap = false)));
            tabs.Add(tab);
        }

        return strip;
    }
}
