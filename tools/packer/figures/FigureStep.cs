/*
 * Bakes the figure YAML files under the figures source folder into .figure outputs, several at a
 * time. Run passes each file to Pack through context.Attempt; Pack has a FigureBaker read the
 * YAML, has Picture find and load each SVG it names, and hands the view boxes back in picture
 * order to place the rig. Reading and checking come before context.Make, while the baking itself
 * waits in the delegate passed to it.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Quen.Packer.Figures;

/// <summary>
/// Bakes each figure of <c>content/figures/</c>: the YAML file <c>Key.yaml</c> and the SVG pictures in the folder <c>Key/</c>
/// (or wherever its slots point, relative to that folder) become <c>Key.figure</c>.
/// </summary>
public sealed class FigureStep : IPackStep
{
    private const string Folder = "figures";
    private const string Version = "1";

    public void Run(PackContext context)
    {
        string top = Path.Combine(context.SourceFolder, Folder);
        Parallel.ForEach(context.Sources(Folder, "*.yaml"), file => context.Attempt(() => Pack(context, top, file)));
    }

    private static void Pack(PackContext context, string top, string file)
    {
        string text = File.ReadAllText(file);
        var baker = new FigureBaker(context.Relative(file), text);
        FigureRig rig = baker.Rig();
        string own = Path.ChangeExtension(file, null);
        List<(SvgSource Source, float[] Box)> pictures = [.. baker.Pictures.Select(picture => Picture(context, top, own, picture))];
        FigureRig placed = FigureBaker.Placed(rig, [.. pictures.Select(picture => picture.Box)]);
        string output = Path.ChangeExtension(context.Relative(file), ".figure");
        context.Make(output, [Version, text, .. pictures.Select(picture => picture.Source.Text)], () =>
        {
            // Each task writes its own slot, so baked[i] stays the bake of pictures[i] without a
            // lock, whichever finishes first.
            var baked = new byte[pictures.Count][];
            Parallel.For(0, pictures.Count, i => baked[i] = pictures[i].Source.Bake());
            return FigureData.Pack(placed, baked);
        });
    }

    private static (SvgSource, float[]) Picture(PackContext context, string top, string own, string name)
    {
        string path = Path.GetFullPath(Path.Combine(own, name + ".svg"));
        // GetFullPath has resolved any "..", so a slot may reach a sibling folder but not leave
        // top. The separator matters: without it a folder such as figures2 would match too.
        if (!path.StartsWith(top + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(path))
            throw new ContentException(context.Relative(own + ".yaml"), 1, $"there is no picture {name}.svg beside the figure");
        XElement root = SvgSource.Read(path);
        float[] box = [.. (root.Attribute("viewBox")?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        var source = new SvgSource(path, root, SvgSource.SharedIn(Path.GetDirectoryName(path)!, context.SourceFolder));
        return (source, box);
    }
}
