namespace Quen;

// The marks that tell that a list goes on past its frame.
public static partial class Kit
{
    /// <summary>The width and height of a scroll mark.</summary>
    public const float ScrollMarkSize = 44;

    /// <summary>A small round chevron pointing towards the side where more of a list lies; a <see cref="ScrollCue"/> shows it, and
    /// a tap on it scrolls the list that way.</summary>
    public static Node ScrollMark(Align towards, float size = ScrollMarkSize)
    {
        // The chevron turns about its own middle, inside a node that the caller may pin by any corner. The button around it is a
        // finger's size along the edge of the list, and no deeper than the mark, so that it takes no tap from the list's last row.
        float reach = MathF.Max(size, Theme.Target);
        bool endsOfColumn = towards is Align.Top or Align.Bottom;
        Node chevron = Picture("Kit/chain_arrow").Sized(size, size).Rotated(towards switch
        {
            Align.Right => 180,
            Align.Top => -90,
            Align.Bottom => 90,
            _ => 0,
        });
        return new Node("ScrollMark", new Node("Reach", chevron).Sized(endsOfColumn ? reach : size, endsOfColumn ? size : reach).Attach(new Button()))
            .Sized(size, size).Hidden();
    }

    /// <summary>Puts a cue for the list's two ends on the node that holds its marks.</summary>
    public static Node CuedBy(this Node holder, ScrollView view, Node? before, Node? after) =>
        holder.Attach(new ScrollCue { View = view, Before = before, After = after });
}
