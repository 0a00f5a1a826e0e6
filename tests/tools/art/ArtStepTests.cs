/*
 * Runs the art step on small SVG files in a temporary folder and checks what it bakes, skips,
 * removes and reports. Source writes a picture below the content folder; Pack runs the step once
 * and returns how many sprites were made. Calling Pack again after an edit shows which pictures
 * the step considers changed.
 */
using Quen.Packer;

namespace Quen.Tools.Tests;

public sealed class ArtStepTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("quen-art-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void BakesOnlyWhatChangedIncludingThroughSharedDefinitions()
    {
        Source("art/_defs.svg", """<svg xmlns="http://www.w3.org/2000/svg"><rect id="dot" width="4" height="4"/></svg>""");
        Source("art/Atlas/uses.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><use href="#dot" fill="#f00"/></svg>""");
        Source("art/Atlas/plain.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="3" cx="4" cy="4"/></svg>""");

        // Three files but two sprites: the shared definitions are not baked as a picture.
        Assert.Equal(2, Pack());
        Assert.Equal(0, Pack());

        Source("art/_defs.svg", """<svg xmlns="http://www.w3.org/2000/svg"><rect id="dot" width="6" height="6"/></svg>""");
        // The edited file is drawn through uses.svg, which must be baked again although its own
        // text is the same; plain.svg does not refer to it.
        Assert.Equal(1, Pack());

        File.Delete(Path.Combine(_root, "content/art/Atlas/plain.svg"));
        Assert.Equal(0, Pack());
        // Nothing is baked, yet the sprite of the deleted picture has to go, or it would stay in
        // the output.
        Assert.False(File.Exists(Path.Combine(_root, "out/art/Atlas/plain.sprite")));
    }

    [Fact]
    public void AFaultyPictureIsReportedAndTheOthersStillBake()
    {
        Source("art/Atlas/good.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8"/></svg>""");
        Source("art/Atlas/unknown.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><use href="#nothing"/></svg>""");
        Source("art/Atlas/boxless.svg", """<svg xmlns="http://www.w3.org/2000/svg"><rect width="8" height="8"/></svg>""");
        // U+10FFF0 is a private use code point, for which the font is expected to have no glyph.
        Source("art/Atlas/lettered.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><text font-family="LXGW WenKai">&#x10FFF0;</text></svg>""");

        // Pack is not used here because it asserts that there are no errors.
        var context = new PackContext(Path.Combine(_root, "content"), Path.Combine(_root, "out"));
        new ArtStep().Run(context);

        Assert.Equal(1, context.MadeCount);
        Assert.Contains(context.Errors, error => error.Contains("unknown.svg") && error.Contains("nothing"));
        Assert.Contains(context.Errors, error => error.Contains("boxless.svg") && error.Contains("viewBox"));
        Assert.Contains(context.Errors, error => error.Contains("lettered.svg") && error.Contains("U+10FFF0"));
    }

    private void Source(string path, string text)
    {
        string file = Path.Combine(_root, "content", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    private int Pack()
    {
        // A new context for each run, so MadeCount starts afresh and counts this run alone.
        var context = new PackContext(Path.Combine(_root, "content"), Path.Combine(_root, "out"));
        new ArtStep().Run(context);
        context.Finish();
        Assert.Empty(context.Errors);
        return context.MadeCount;
    }
}
