namespace Quen.Packer;

/// <summary>Bakes every SVG file of <c>content/art/</c> into a sprite. A folder is an atlas.</summary>
public sealed class ArtStep : IPackStep
{
    private const string Version = "1";

    public void Run(PackContext context)
    {
        List<(string Output, SvgSource Source)> pictures = [];
        foreach (var folder in context.Sources("art", "*.svg").GroupBy(file => Path.GetDirectoryName(file)!))
        {
            var shared = SvgSource.SharedIn(folder.Key, context.SourceFolder);
            foreach (string file in folder.Where(file => Path.GetFileName(file) != SvgSource.SharedFile))
                context.Attempt(() => pictures.Add((Path.ChangeExtension(context.Relative(file), ".sprite"), new SvgSource(file, SvgSource.Read(file), shared))));
        }

        // The largest first, so that no core is left with a background at the end.
        var largestFirst = pictures.OrderByDescending(picture => picture.Source.Size.X * picture.Source.Size.Y);
        Parallel.ForEach(largestFirst, picture => context.Make(picture.Output, [Version, picture.Source.Text], picture.Source.Bake));
    }
}
