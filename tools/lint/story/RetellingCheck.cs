namespace Quen.Lint;

/// <summary>
/// A dungeon that can be left is entered again, and the game shows its opening line each time: what follows it is told anew on each
/// entry, with no line that another telling has.
/// </summary>
internal sealed class RetellingCheck : Check
{
    protected override void Inspect()
    {
        foreach (Life life in Story.Lives)
        {
            foreach (cfg.FubenDefine dungeon in life.Dungeons)
            {
                if (life.DungeonPlots.GetOrDefault(dungeon.BeginPlotID) is not { } opening
                    || !StoryMap.From(life.DungeonPlots, [opening.ID]).Any(plot => plot.Is(TypeEvent.LeaveFuben)))
                    continue;
                int[] tellings = opening.Is(TypeEvent.Union) ? [.. opening.ListEvent] : [opening.ID];
                Warn(opening, tellings.Length > 1, $"dungeon {dungeon.ID} can be left and entered again, but is told one way: add again lines");
                var toldBy = new Dictionary<string, int>();
                for (int telling = 0; telling < tellings.Length; telling++)
                {
                    // The end of a life, and the pass that closes the dungeon, come once whatever the telling.
                    foreach (PlotDefine plot in StoryMap.From(life.DungeonPlots, [tellings[telling]]).Where(plot => !plot.Is(TypeEvent.Dead, TypeEvent.PassFuben)))
                    {
                        string text = plot.Content.FirstOrDefault() ?? "";
                        if (toldBy.TryAdd(text, telling) || toldBy[text] == telling)
                            continue;
                        Require(plot, false, $"dungeon {dungeon.ID} is told again with a line of an earlier telling: {text}");
                    }
                }
            }
        }
    }
}
