/*
 * Lints tiny in-memory tables and looks at the Sprite and Icon findings, which tell of missing
 * pictures and of icons used twice. A fixture brings up findings of other rules too, so each test
 * first narrows the list by rule and, for sprites, by the wording of the problem.
 */
using Quen.Lint;
using Quen.Packer.Tables;

namespace Quen.Tools.Tests;

public class AssetLintTests
{
    private static IReadOnlyList<Finding> Lint(string table, string rows, string packed = "") =>
        ContentLint.Run(new TableSources().With(table, $"# fixture\n[{rows}]"), packedFolder: packed);

    [Fact]
    public void AScreensPictureThatIsNotPackedIsNamed()
    {
        // The three pictures expected below are not in this row: the lint knows by itself which
        // pictures screens show. The row's own icon is kept out by the ending of the message.
        IReadOnlyList<Finding> findings = Lint("lock", "{ID: 1, Icon: difficulty_mortal}");
        string[] missing = [.. findings.Where(found => found.Rule == "Sprite" && found.Problem.EndsWith("which a screen shows", StringComparison.Ordinal)).Select(found => found.Problem)];
        Assert.Contains(missing, problem => problem.Contains("Scenes/home"));
        Assert.Contains(missing, problem => problem.Contains("MainAtlas/fuben_DJ_passed"));
        Assert.Contains(missing, problem => problem.Contains("Xian/Shijian_1_4"));
    }

    [Fact]
    public void AStarAsksForTheMarkOfWhatItRaisesAndAGateForNone()
    {
        IReadOnlyList<Finding> findings = Lint("welkin_welkin",
            "{ID: 100101, WelkinStateType: StateCommonType, AddAttrToRole: [[ZH, 1]]}, {ID: 100106, WelkinStateType: StateBreakThroughType, AddAttrToRole: [[FinI, 3]]}");
        string[] marks = [.. findings.Where(found => found.Rule == "Sprite" && found.Problem.Contains("QiXinGongAtlas/mark_")).Select(found => found.Problem)];
        // ZH asks for mark_zh in lower case. The breakthrough star raises FinI, yet no mark is
        // missed for it.
        Assert.Equal(["there is no sprite QiXinGongAtlas/mark_zh"], marks);
    }

    /// <summary>Item 20101 is an artifact whose piece is 21101; 21102 is another item.</summary>
    [Theory]
    [InlineData("{ID: 20101, AltasName: BaowuAtlas, Icon: sword}, {ID: 21101, AltasName: BaowuAtlas, Icon: sword}", 0)]
    [InlineData("{ID: 20101, AltasName: BaowuAtlas, Icon: sword}, {ID: 21101, AltasName: BaowuAtlas, Icon: sword}, {ID: 21102, AltasName: BaowuAtlas, Icon: sword}", 1)]
    [InlineData("{ID: 20101, AltasName: BaowuAtlas, Icon: sword}, {ID: 21102, AltasName: BaowuAtlas, Icon: sword}", 1)]
    [InlineData("{ID: 20101, AltasName: BaowuAtlas, Icon: sword}, {ID: 21101, AltasName: ItemsAtlas, Icon: sword}", 0)]
    public void OnlyAnArtifactAndItsOwnPieceMayShareAnIcon(string items, int shared)
    {
        // The soulbase row is what ties 20101 to its piece 21101. Without such a tie a shared
        // atlas and icon is a fault, as for 21102.
        var sources = new TableSources().With("item_item", $"# fixture\n[{items}]").With("generalsoul_soulbase", "# fixture\n[{ID: 20101, ItemID: 20101, PieceID: 21101}]");
        // Counted, not just looked for: three items on one icon give a single finding.
        Assert.Equal(shared, ContentLint.Run(sources, packedFolder: "").Count(found => found.Rule == "Icon"));
    }
}
