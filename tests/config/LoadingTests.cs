/*
 * Follows the config tables from the packed container to linked records. ConfigHelper joins and
 * splits the named entries, CfgHelper.Init turns them into tables, and references between tables
 * are linked last. The tables are then reached through the static GetTables, which hands out the
 * half-loaded ones after a failed load.
 */
using Quen.Packer.Tables;
using Tolva.Helper;
using static Quen.Config.Tests.ConfigBufferTests;

namespace Quen.Config.Tests;

public class LoadingTests
{
    private static readonly TableSources Elixirs = new TableSources()
        .With("item_item", "- {ID: 1}")
        .With("item_elixir", "[{ID: 1, ItemID: 1}, {ID: 2, ItemID: 2}]");

    [Fact]
    public void TheContainerIsLittleEndianAndKeepsAnEntryThatIsCutShort()
    {
        Assert.Equal(Hex("01000000 01000000 0161 02000000 0708"), ConfigHelper.CombineConfigData([new("a", [7, 8])]));
        // The entry claims int.MaxValue bytes but has one, which is returned without an error.
        Assert.Equal([7], ConfigHelper.SplitConfigData(Hex("01000000 09000000 0161 FFFFFF7F 07"))["a"]);
    }

    /// <summary>
    /// Assert.Throws wants the exact type. In the last case item_item announces one row and ends
    /// after its ID, so the table's reader fails, not the container's.
    /// </summary>
    [Theory]
    [InlineData("01000000 0100", typeof(EndOfStreamException))]
    [InlineData("FFFFFF7F 01000000 0161 00000000", typeof(EndOfStreamException))]
    [InlineData("01000000 01000000 0161 FFFFFFFF", typeof(ArgumentOutOfRangeException))]
    [InlineData("02000000 01000000 0161 00000000 0161 00000000", typeof(ArgumentException))]
    [InlineData("00000000 01000000", typeof(KeyNotFoundException))]
    [InlineData("01000000 01000000 096974656D5F6974656D 09000000 0101", typeof(ConfigReadError))]
    public void ADamagedContainerFailsTheLoad(string hex, Type error) => Assert.Throws(error, () => CfgHelper.Init(Hex(hex)));

    [Fact]
    public void ReferencesAreLinkedOnlyOnceEveryTableHasLoaded()
    {
        cfg.Tables whole = Elixirs.Load();
        Assert.Same(whole.Item[1], whole.Elixir[1].ItemID_Ref);
        Assert.Null(whole.Elixir[2].ItemID_Ref);

        byte[] lacking = ConfigHelper.CombineConfigData([.. ConfigHelper.SplitConfigData(Elixirs.Pack()).Where(file => file.Key != "period")]);
        Assert.Throws<KeyNotFoundException>(() => CfgHelper.Init(lacking));
        // Item 1 exists, so the null shows that linking had not begun when the missing table
        // stopped the load.
        Assert.Null(CfgHelper.GetTables().Elixir[1].ItemID_Ref);
        Assert.Null(CfgHelper.GetTables().Talent);
    }

    [Fact]
    public void StartUpLoadsTheShippedTables()
    {
        using var game = new HeadlessGame();
        game.Await(CfgHelper.Init());

        Assert.Equal(89, TableInfo.All.Count);
        Assert.Equal(111, ConfigRecord.FieldsOf(typeof(cfg.VerticalDefine)).Length);
        Assert.Same(CfgHelper.GetTables().Vertical.DataList[0], CfgHelper.GetVertical());
        // The raw table starts with its row count, so equality shows that no row was lost.
        Assert.Equal(CfgHelper.GetTables().Plot1_1.DataList.Count, CfgHelper.LoadByteBuf("plot_plot1_1").ReadSize());
    }
}
