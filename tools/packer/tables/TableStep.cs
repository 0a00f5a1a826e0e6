/*
 * Hands the table and story sources, plus the identity of the packing code, to the context as
 * inputs of one container, whose bytes the callback builds.
 */
using Tolva.Helper;

namespace Quen.Packer.Tables;

/// <summary>Packs <c>content/tables/</c> and <c>content/story/</c> into the container of all tables.</summary>
public sealed class TableStep : IPackStep
{
    public void Run(PackContext context)
    {
        string[] files = [.. context.Sources("tables"), .. context.Sources("story")];
        // Changed code gets new module version IDs, so the inputs differ even when no source text
        // does.
        string code = $"{typeof(TableStep).Module.ModuleVersionId} {typeof(cfg.Tables).Module.ModuleVersionId}";
        context.Make(ConfigHelper.ConfigPath, [code, .. files.Select(context.Relative), .. files.Select(File.ReadAllText)], () => Pack(context));
    }

    private static byte[] Pack(PackContext context)
    {
        TableSources sources = TableSources.Read(context.SourceFolder);
        try
        {
            return sources.Pack();
        }
        finally
        {
            // Runs whether packing returned or threw; repeated messages after the first error are
            // passed on once.
            foreach (ContentException further in sources.Errors.Skip(1).DistinctBy(error => error.Message))
                context.Attempt(() => throw further);
        }
    }
}
