/*
 * Loads the tables, joins them with the packed assets in one LintedContent that the checks share,
 * and gathers their findings in order of the checks' type names.
 */
using Quen.Packer;
using Quen.Packer.Tables;

namespace Quen.Lint;

/// <summary>Runs every <see cref="Check"/> of this assembly over the content.</summary>
public static class ContentLint
{
    public static IEnumerable<string> Rules => Checks().Select(check => check.Rule);

    /// <param name="packedFolder">Where the assets that rows name are looked for.</param>
    public static IReadOnlyList<Finding> Run(TableSources sources, string packedFolder)
    {
        cfg.Tables tables;
        try
        {
            tables = sources.Load();
        }
        catch (ContentException)
        {
            // Without loaded tables no check can run, so the source errors alone are the result.
            return [.. sources.Errors.Select(error => new Finding(error.File, error.Line, "Source", error.Problem))];
        }

        var content = new LintedContent(sources, tables, new PackedAssets(packedFolder));
        return [.. Checks().SelectMany(check => check.Run(content)).Distinct()];
    }

    /// <summary>
    /// Makes new instances on each call, because a check keeps the findings of its run.
    /// </summary>
    private static IEnumerable<Check> Checks() => typeof(Check).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Check)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (Check)Activator.CreateInstance(type)!);
}
