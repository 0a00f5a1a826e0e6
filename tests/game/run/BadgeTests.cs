/*
 * Checks that RedPointHelper shows or hides a dot and writes a count according to the value stored
 * under its path. Values change through RedDotMananger, and each change is followed by one game
 * step before the dot and label are read.
 */
using Tolva.RedDot.Runtime;

namespace Quen.Tests.Run;

public sealed class BadgeTests
{
    [Fact]
    public void A_badge_follows_the_count_of_its_path_while_it_is_enabled()
    {
        using var game = new HeadlessGame();
        Node dot = new("Dot");
        Node holder = new Node("Holder", dot, new Node("Count").Attach(new Label(), out Label count))
            .Attach(new RedPointHelper { Path = "Hall/Gifts", IsHasValue = true, RedPointObj = dot, RedPointValue = count }, out RedPointHelper badge);
        holder.SetParent(null);
        game.Step();
        Assert.False(dot.Active);

        RedDotMananger.Instance.ChangeValue("Hall/Gifts", 3);
        game.Step();
        Assert.Equal((true, "3"), (dot.Active, count.Text));

        // The badge now follows the new path and drops the old one. Hall/Mail has no count yet, so
        // the dot goes out and 5 under Hall/Gifts is not shown.
        badge.HandAddRegister("Hall/Mail");
        RedDotMananger.Instance.ChangeValue("Hall/Gifts", 5);
        game.Step();
        Assert.Equal((false, "0"), (dot.Active, count.Text));

        // A disabled badge must ignore changes, so the dot stays off although its path now counts
        // 2.
        holder.Active = false;
        RedDotMananger.Instance.ChangeValue("Hall/Mail", 2);
        game.Step();
        Assert.False(dot.Active);
    }
}
