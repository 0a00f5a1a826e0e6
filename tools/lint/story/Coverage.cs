using cfg.Plot;
using ConditionType = cfg.PlotConditionType;

namespace Quen.Lint;

/// <summary>
/// Whether some plots together pass in every life: over every combination of what their conditions ask (the partner, the birth
/// talent, each flag, attribute and realm), at least one of them passes. So sure plots of each partner, or of both sides, take a
/// year from every life although none of them always passes alone.
/// </summary>
internal sealed class Coverage(cfg.Tables tables)
{
    /// <summary>Beyond this many combinations the plots are taken to leave some life uncovered.</summary>
    private const int MostLives = 1 << 14;
    private const int Unbounded = 1_000_000;

    private readonly int[] _partners = [.. tables.Partner.DataList.Select(row => row.PartnerID).Distinct()];
    private readonly HashSet<int> _births = [.. tables.Character.DataList.SelectMany(row => row.ListTalent)];

    /// <param name="isUnset">Whether a flag is sure to be unset when the plots are drawn.</param>
    /// <param name="sureRaises">Flags that a life is sure to have raised by then when all the conditions beside them hold.</param>
    public bool Covers(IReadOnlyCollection<PlotDefine> plots, Func<string, bool> isUnset, IEnumerable<(string Flag, PlotConditionDefine[] When)> sureRaises)
    {
        PlotConditionDefine[][] conditions = [.. plots.Select(plot => plot.Conditions.Select(tables.PlotCondition.GetOrDefault).OfType<PlotConditionDefine>().ToArray())];
        if (conditions.Any(list => list.Length == 0))
            return true;

        var values = new Dictionary<string, HashSet<int>>();
        // The story's open bounds stand a million away: no counter or attribute gets there.
        void Consider(string name, params int[] candidates) =>
            (values.TryGetValue(name, out HashSet<int>? known) ? known : values[name] = []).UnionWith(candidates.Where(value => Math.Abs(value) < Unbounded));
        foreach (PlotConditionDefine condition in conditions.SelectMany(list => list))
        {
            switch (condition.Type)
            {
                case ConditionType.FEMALEREQ or ConditionType.TALENTREQ when IsOfBirth(condition):
                    Consider(BirthAxis(condition), condition.Type is ConditionType.FEMALEREQ ? _partners : [.. _births]);
                    break;
                case ConditionType.COUNTFILTERREQ or ConditionType.COUNTFILTERORREQ:
                    foreach (CountFilterReq range in condition.CountFilterReq)
                        Consider("#" + range.Key, isUnset(range.Key) ? [0] : [0, range.Min, range.Max - 1, range.Max]);
                    break;
                case ConditionType.ATTRREQ or ConditionType.ATTRORREQ:
                    foreach (cfg.Role.AttrReq range in condition.AttrReq)
                        Consider("@" + range.Type, 0, range.Min, range.Max - 1, range.Max);
                    break;
                case ConditionType.PERIODREQ:
                    Consider("realm", [-1, .. condition.Para.Take(1)]);
                    break;
                default:
                    Consider("?" + condition.ID, 0, 1);
                    break;
            }
        }

        (string Flag, PlotConditionDefine[] When)[] raises = [.. sureRaises.Where(raise => values.ContainsKey("#" + raise.Flag) && raise.When.All(IsOfBirth))];
        foreach (PlotConditionDefine condition in raises.SelectMany(raise => raise.When))
            Consider(BirthAxis(condition), condition.Type is ConditionType.FEMALEREQ ? _partners : [.. _births]);
        (string Name, int[] Values)[] axes = [.. values.Select(axis => (axis.Key, axis.Value.ToArray()))];
        // With no partner or birth talent to choose from the tables are broken elsewhere; a life of none proves nothing here.
        if (axes.Any(axis => axis.Values.Length == 0) || axes.Aggregate(1L, (count, axis) => count * axis.Values.Length) > MostLives)
            return false;
        return Lives(axes)
            .Where(life => raises.All(raise => life["#" + raise.Flag] >= 1 || !raise.When.All(condition => Holds(condition, life))))
            .All(life => conditions.Any(list => list.All(condition => Holds(condition, life))));
    }

    private static string BirthAxis(PlotConditionDefine condition) => condition.Type is ConditionType.FEMALEREQ ? "partner" : "birth";

    /// <summary>Whether the condition is settled when the life begins: by the partner or the birth talent.</summary>
    public bool IsOfBirth(PlotConditionDefine condition) =>
        condition.Type is ConditionType.FEMALEREQ || (condition.Type is ConditionType.TALENTREQ && condition.Para.All(_births.Contains));

    private static IEnumerable<Dictionary<string, int>> Lives((string Name, int[] Values)[] axes)
    {
        IEnumerable<Dictionary<string, int>> lives = [[]];
        foreach ((string name, int[] options) in axes)
            lives = lives.SelectMany(life => options.Select(value => new Dictionary<string, int>(life) { [name] = value }));
        return lives;
    }

    private bool Holds(PlotConditionDefine condition, Dictionary<string, int> life)
    {
        bool Within(string name, int min, int max) => life[name] >= min && life[name] < max;
        return condition.Type switch
        {
            ConditionType.FEMALEREQ => condition.Para.Count == 0 || life["partner"] == condition.Para[0],
            ConditionType.TALENTREQ when condition.Para.All(_births.Contains) => condition.Para.Contains(life["birth"]),
            ConditionType.COUNTFILTERREQ => condition.CountFilterReq.All(range => Within("#" + range.Key, range.Min, range.Max)),
            ConditionType.COUNTFILTERORREQ => condition.CountFilterReq.Any(range => Within("#" + range.Key, range.Min, range.Max)),
            ConditionType.ATTRREQ => condition.AttrReq.All(range => Within("@" + range.Type, range.Min, range.Max)),
            ConditionType.ATTRORREQ => condition.AttrReq.Any(range => Within("@" + range.Type, range.Min, range.Max)),
            ConditionType.PERIODREQ => condition.Para.Count > 0 && life["realm"] == condition.Para[0],
            _ => life["?" + condition.ID] == 1,
        };
    }
}
