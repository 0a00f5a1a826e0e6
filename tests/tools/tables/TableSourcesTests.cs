/*
 * Checks how YAML rows become packed bytes and typed tables. Most tests give a named table its own
 * YAML using With, then pack it to compare bytes or catch a fault, or load it and read the rows.
 * The last packs two whole sets of sources and compares them. The tests share no state.
 */
using Quen.Packer;
using Quen.Packer.Tables;
using Tolva.Helper;

namespace Quen.Tools.Tests;

public class TableSourcesTests
{
    [Fact]
    public void IntegersAreWrittenInTheirShortestForm()
    {
        byte[] container = new TableSources().With("auto_expression", "- {ID: 127, IntPara: [128, 16384, 2097152, 268435456, -1]}").Pack();
        // The numbers sit where the form grows: 127 is the last to fit one byte, 128 takes two,
        // 16384 three, 2097152 four and 268435456 five. With all its bits set, -1 takes five too.
        Assert.Equal("017F0005" + "8080" + "C04000" + "E0200000" + "F010000000" + "F0FFFFFFFF" + "00",
            Convert.ToHexString(ConfigHelper.SplitConfigData(container)["auto_expression"]));
    }

    [Fact]
    public void RowsMayMergeOmitAndWriteBeansEitherWay()
    {
        cfg.Tables tables = new TableSources().With("welkin_welkin", """
            - &first
              ID: 1
              Name: 天枢
              WelkinStateType: StateBreakThroughType
              WelkinType: [{$type: WelkinPlotType, Difficult: 2}]
              Expend: [[10001, 5], {Num: 6}]
              PointPosition: [1.5, -2]
            - {<<: *first, ID: 2, Name: 天璇}
            """).With("plot_ploteffect", "[{ID: 1}, {ID: 2, StrValue: ''}]").Load();

        // Row 2 writes only ID and Name; the rest comes through the merge key, which yields to the
        // row's own values.
        cfg.welkin.WelkinCfg row = tables.Welkin[2];
        Assert.Equal(("天璇", "", new Vector2(1.5f, -2)), (row.Name, row.Desc, row.PointPosition));
        Assert.Equal(cfg.welkin.WelkinStateType.StateBreakThroughType, row.WelkinStateType);
        Assert.Equal(2, Assert.IsType<cfg.welkin.WelkinPlotType>(Assert.Single(row.WelkinType)).Difficult);
        Assert.Equal([(10001, 5), (0, 6)], row.Expend.Select(cost => (cost.Id, cost.Num)));
        // An omitted StrValue stays null and '' stays empty, whereas the omitted Desc above reads
        // as empty.
        Assert.Equal([null, ""], tables.PlotEffect.DataList.Select(effect => effect.StrValue));
    }

    [Theory]
    [InlineData("Nmae: x", "Nmae: WelkinCfg has no such field")]
    [InlineData("BagLevel: 1.5", "BagLevel: '1.5' is not a whole number")]
    [InlineData("Name: [x]", "Name: expected a single value")]
    [InlineData("NextIDList: 3", "NextIDList: expected a list")]
    [InlineData("AddAttrToRole: [{Type: Luck}]", "AddAttrToRole.Type: 'Luck' is not one of")]
    [InlineData("Expend: [[1, 2, 3]]", "Expend: expected [Id, Num]")]
    [InlineData("PointPosition: [1]", "PointPosition: expected 2 numbers")]
    [InlineData("WelkinType: [{$type: PushSoulLevel}]", "WelkinType: $type must be one of")]
    [InlineData("ID: 2", "Duplicate key")]
    [InlineData("Name: x\n- ID: 1", "ID: 1 is already the key of the row at welkin_welkin.yaml(1)", 3)]
    public void AFaultNamesFileLineAndField(string field, string problem, int line = 2)
    {
        var error = Assert.Throws<ContentException>(new TableSources().With("welkin_welkin", $"- ID: 1\n  {field}").Pack);
        Assert.Equal(("welkin_welkin.yaml", line), (error.File, error.Line));
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void TheShippedSourcesGiveTheSameBytesAsInTheBuild() =>
        Assert.Equal(TableSources.Shipped().Pack(), TableSources.Read(Path.GetFullPath("../../content", Content.Locate()!)).Pack());
}
