/*
 * Decides from a line's event word and follow-ups how its row leads on, and fills in the event
 * type and the target ids. WithEvent picks a handler, which asks FollowUp or Once for its targets;
 * these write the rows below on first request, so the recursion emits a whole tree, targets before
 * the row that names them. Paths such as /win/then identify the rows: an equal path gives the same
 * row, and the path is hashed into the id of a line without id(...), so renaming a segment changes
 * ids.
 */
using cfg;

namespace Quen.Packer.Story;

internal sealed partial class PlotExpander
{
    private const int MostOptions = 4;

    private PlotRow WithEvent(PlotRow row, Line line, string path, Moment when)
    {
        if (line.Next is not null && line.Event is not null)
            throw line.At.Error($"a line with '{line.Event}' cannot be followed by a list");
        if (line.Rounds.Count > 0 && line.Event != "foe")
            throw line.At.Error("only a battle has rounds");
        // The event word decides first, then a list, then labelled branches. A line with none of
        // these leaves the dungeon, or outside one keeps its row as it is.
        return line.Event switch
        {
            "foe" => Battle(row, line, bout: 0, path, when),
            "test" => Test(row, line, path, when),
            "shop" => Shop(row, line, path),
            "best" => Best(row, line, path),
            "dead" => End(row, line, TypeEvent.Dead),
            "ascend" => End(row, line, TypeEvent.Succ),
            "clear" => table.IsDungeon ? End(row, line, TypeEvent.PassFuben) : throw line.At.Error("only a dungeon can be cleared"),
            _ when line.Next is not null => Leading(row, TypeEvent.Union, [FollowUp(line.Next, $"{path}/then"), .. Retellings(line, path)]),
            _ when line.Branches.Count > 0 => Choice(row, line, path),
            _ => table.IsDungeon ? Leading(row, TypeEvent.LeaveFuben) : row,
        };
    }

    /// <summary>
    /// The tellings of a dungeon entered again. The game leads on to the first telling not yet shown in the life, so each gets a
    /// path of its own first words, or of those that <c>was(...)</c> keeps: moving one among the others keeps its ids.
    /// </summary>
    private IEnumerable<int> Retellings(Line line, string path) => line.Retellings.Select(again =>
        FollowUp(again, $"{path}/again/{(again.Has("was") ? string.Join(',', again.Arguments("was", 1)) : again.Text)}"));

    /// <summary>
    /// Bout 0 is the battle line itself and bout n is Rounds[n - 1]; the outcomes always come from
    /// the battle line. With two rounds the rows run EnterMultiBattle, MultiBattle,
    /// LeaveMultiBattle, and the last one leads to win, lose and die.
    /// </summary>
    private PlotRow Battle(PlotRow row, Line battle, int bout, string path, Moment when)
    {
        Line line = bout == 0 ? battle : battle.Rounds[bout - 1];
        if (bout > 0 && (line.Branches.Count > 0 || line.Next is not null))
            throw line.At.Error("a round has no follow-ups of its own");
        // Supplies the standard death where none is written. It must precede Expect, which demands
        // all three labels; TryAdd makes repeating it for later bouts and years harmless.
        battle.Branches.TryAdd("die", new Line(battle.At, story.Terms.Death));
        Expect(battle, "win", "lose", "die");
        // The full number of bouts goes in for each bout, so that the foe's endurance share is
        // spread over the series.
        row = row with { Hurt = [story.Curves.Foe(line.Arguments("foe", 1), battle.Rounds.Count + 1, when, line.At)] };

        Line die = battle.Branches["die"];
        // The path does not name the bout, so the whole series shares one death row.
        int death = Once($"{path}/die", () => End(Row(die, $"{path}/die", _middle), die, TypeEvent.Dead));
        if (bout == battle.Rounds.Count)
            return Leading(row, bout == 0 ? TypeEvent.Battle : TypeEvent.LeaveMultiBattle, Branch(battle, "win", path), Branch(battle, "lose", path), death);

        string nextPath = $"{path}/round{bout + 1}";
        // Passes on path, not nextPath, so that later bouts find the same outcomes. They are built
        // for the middle year because one set of rows serves the openings of all years.
        int next = Once(nextPath, () => Battle(Row(battle.Rounds[bout], nextPath, _middle), battle, bout + 1, path, _middle));
        // Winning and losing a bout that is not the last both lead to the next one.
        return Leading(row, bout == 0 ? TypeEvent.EnterMultiBattle : TypeEvent.MultiBattle, next, next, death);
    }

    private PlotRow Test(PlotRow row, Line line, string path, Moment when)
    {
        Expect(line, "pass", "fail");
        string[] words = line.Arguments("test", 2);
        var type = Attributes.Named(words[0], line.At);
        return Leading(row, TypeEvent.SelectByAttrSingle, Branch(line, "pass", path), Branch(line, "fail", path)) with
        {
            AttrSingleNeedType = type,
            AttrSingleNeedValue = story.Curves.Threshold(type, words[1], when, line.At),
        };
    }

    private PlotRow Shop(PlotRow row, Line line, string path)
    {
        bool again = line.Branches.ContainsKey("again");
        Expect(line, again ? ["buy", "skip", "again"] : ["buy", "skip"]);
        // Matches exactly one argument; a shop with none or with two goods is an error.
        TypeEvent type = line.Arguments("shop") switch
        {
            ["法宝"] => TypeEvent.TreasureDrawCard,
            ["丹药"] => TypeEvent.Consumable,
            _ => throw line.At.Error("a shop sells 法宝 or 丹药"),
        };
        // The game takes the third line when what was bought is carried already, or was named before in the life.
        int[] bought = again ? [FollowUp(line.Branches["again"], $"{path}/again", afterPurchase: true)] : [];
        return Leading(row, type, [FollowUp(line.Branches["buy"], $"{path}/buy", afterPurchase: true), Branch(line, "skip", path), .. bought]);
    }

    /// <summary>
    /// The labels are attribute names. AttrCompare and the targets both follow the order of
    /// Branches, so entry i of one belongs to entry i of the other.
    /// </summary>
    private PlotRow Best(PlotRow row, Line line, string path) =>
        line.Branches.Count < 2
            ? throw line.At.Error("'best' compares two or more attributes")
            : Leading(row, TypeEvent.FromSelfAttrHigh, AllBranches(line, path)) with
            {
                AttrCompare = [.. line.Branches.Keys.Select(name => Attributes.Named(name, line.At))],
            };

    private PlotRow Choice(PlotRow row, Line line, string path)
    {
        // A label of pure ASCII, such as win, is taken for an outcome whose event word is missing,
        // so an option needs at least one other character.
        if (line.Branches.Keys.FirstOrDefault(label => label.All(char.IsAscii)) is { } outcome)
            throw line.At.Error($"'{outcome}' needs foe(...), test(...) or shop(...) on the line above it");
        if (line.Branches.Count is < 2 or > MostOptions)
            throw line.At.Error($"a choice has 2 to {MostOptions} options");
        if (line.Text.Contains("{0}"))
            throw line.At.Error("the question of a choice cannot hold {0}");
        return Leading(row, TypeEvent.SelectAB, AllBranches(line, path)) with { ListSelect = [.. line.Branches.Keys] };
    }

    private static PlotRow End(PlotRow row, Line line, TypeEvent type) =>
        line.Branches.Count == 0 && line.Next is null ? Leading(row, type) : throw line.At.Error("nothing can follow this line");

    private int Branch(Line line, string label, string path) => FollowUp(line.Branches[label], $"{path}/{label}");

    /// <summary>
    /// Evaluated lazily: the rows of the branches are written when Leading copies the ids into
    /// ListEvent.
    /// </summary>
    private IEnumerable<int> AllBranches(Line line, string path) => line.Branches.Keys.Select(label => Branch(line, label, path));

    /// <summary>
    /// Compares as sets: the order of the labels is free, but a missing or an extra one is an
    /// error.
    /// </summary>
    private static void Expect(Line line, params string[] labels)
    {
        if (!line.Branches.Keys.ToHashSet().SetEquals(labels))
            throw line.At.Error($"'{line.Event}' is followed by {string.Join(", ", labels)}");
    }
}
