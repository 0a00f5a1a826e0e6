/*
 * Runs FigureStep over small figure sources written to a temporary folder and checks what it
 * bakes. Write lays sources under the content folder, Pack runs the step into the out folder and
 * returns the baked file, and FigureData.Unpack reads that back for comparison. Faults are
 * collected in the PackContext rather than thrown, so the fault test builds its own context and
 * reads the errors from it. A second run over the same folders must find nothing to do.
 */
using Quen.Harness;
using Quen.Packer;
using Quen.Packer.Figures;

namespace Quen.Tools.Tests;

public sealed class FigureBakingTests : IDisposable
{
    /// <summary>
    /// The first slot has no name, yet the grown skin replaces it as arm. The hat slot has no
    /// picture of its own and gets one from a skin. Linear easing keeps values between keys easy to
    /// work out by hand.
    /// </summary>
    private const string Puppet = """
        bones:
          - {name: root}
          - {name: arm, parent: root, x: 10, y: 20, angle: 5}
        slots:
          - {bone: arm, picture: arm}
          - {name: hat, bone: root}
        skins:
          small: {scale: 0.5, hat: cap}
          grown: {base: small, arm: arm2}
        animations:
          wave:
            length: 1
            bones:
              arm: {angle: [0, 0, 0.5, 30, 1, 0], scale: [0, 1, 1, 2], ease: Linear}
            events: [[0.4, hit]]
        """;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has a folder of its own and
    /// Dispose removes it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("figures-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFigureBakesIntoItsRigWithPicturesPlacedAroundTheirOrigin()
    {
        Write("figures/Test/Puppet.yaml", Puppet);
        Write("figures/Test/Puppet/arm.svg", Picture("-4 -30 8 60"));
        Write("figures/Test/Puppet/arm2.svg", Picture("0 0 10 10"));
        // The box runs from y = -40 to -20, wholly above the origin, so its bottom edge comes out
        // at y = 20 on the bone.
        Write("figures/Test/Puppet/cap.svg", Picture("-20 -40 40 20"));

        FigureData figure = FigureData.Unpack(File.ReadAllBytes(Pack()));

        FigureRig rig = figure.Rig;
        Assert.Equal([new FigureBone(-1, 0, 0), new FigureBone(0, 10, 20, 5)], rig.Bones);
        var (small, grown) = (rig.Skins[0], rig.Skins[1]);
        // Scale is not taken over from the base: small has 0.5, while grown, built on it, is back
        // at 1.
        Assert.Equal(("small", 0.5f, "grown", 1f), (small.Name, small.Scale, grown.Name, grown.Scale));
        // The SVG's y axis points down: a box from -30 to 30 has its bottom edge at y = -30 on the bone.
        Assert.Equal([new FigurePart(1, 0, -4, -30), new FigurePart(0, 1, -20, 20)], small.Parts);
        // The grown skin keeps its base's hat and has an arm of its own.
        Assert.Equal([(1, 2), (0, 1)], grown.Parts.Select(part => (part.Bone, part.Picture)));
        Assert.Equal(new Vector2(10, 10), figure.Pictures[grown.Parts[0].Picture].Size);

        FigureAnimation wave = Assert.Single(rig.Animations);
        Assert.Equal([new FigureEvent(0.4f, "hit")], wave.Events);
        // One scale list bakes into two tracks, one for each axis.
        Assert.Equal([FigureChannel.Angle, FigureChannel.ScaleX, FigureChannel.ScaleY], wave.Tracks.Select(track => track.Channel));
        // Halfway from 0 at 0 s to 30 at 0.5 s.
        Assert.Equal(15, wave.Tracks[0].ValueAt(0.25f), 0.01f);
    }

    /// <summary>
    /// The single error must name both the source file and the fault, so one mistake may not set
    /// off a string of follow-up errors. In the last row the two skins name each other as base,
    /// which must be reported rather than followed for ever.
    /// </summary>
    [Theory]
    [InlineData("bones: [{name: a, parent: b}]", "names the bone 'b'")]
    [InlineData("bones: [{name: a}]\nslots: [{bone: a, picture: none}]", "no picture none.svg")]
    [InlineData("bones: [{name: a}]\nanimations: {x: {bones: {a: {y: [0.5, 1, 0.2, 2]}}}}", "go back in time")]
    [InlineData("bones: [{name: a}]\nanimations: {x: {length: 1, events: [[2, hit]]}}", "lasts 1 s but has a key or event at 2 s")]
    [InlineData("bones: [{name: a}]\nanimations: {x: {bones: {a: {tilt: [0, 1]}}}}", "no channel 'tilt'")]
    [InlineData("bones: [{name: a}]\nslots: [{bone: a}]\nskins: {one: {base: two}, two: {base: one}}", "its own base")]
    public void AFaultyFigureIsReportedWithItsFile(string source, string problem)
    {
        Write("figures/Bad.yaml", source);

        var context = new PackContext(Path.Combine(_folder, "content"), Path.Combine(_folder, "out"));
        new FigureStep().Run(context);

        string error = Assert.Single(context.Errors);
        Assert.Contains("figures/Bad.yaml", error);
        Assert.Contains(problem, error);
    }

    [Fact]
    public void AnUnchangedFigureIsNotBakedAgain()
    {
        Write("figures/Puppet.yaml", "bones: [{name: a}]\nanimations: {still: {length: 1}}");
        Pack();
        var again = new PackContext(Path.Combine(_folder, "content"), Path.Combine(_folder, "out"));
        new FigureStep().Run(again);
        Assert.Equal(0, again.MadeCount);
    }

    private string Pack()
    {
        var context = new PackContext(Path.Combine(_folder, "content"), Path.Combine(_folder, "out"));
        new FigureStep().Run(context);
        context.Finish();
        Assert.Empty(context.Errors);
        // Single throws unless exactly one figure was baked, so a test that calls this can write
        // one figure source.
        return Directory.GetFiles(Path.Combine(_folder, "out"), "*.figure", SearchOption.AllDirectories).Single();
    }

    private void Write(string file, string text)
    {
        string path = Path.Combine(_folder, "content", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private static string Picture(string box) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{box}"><rect x="-100" y="-100" width="200" height="200" fill="#22302f"/></svg>""";
}
