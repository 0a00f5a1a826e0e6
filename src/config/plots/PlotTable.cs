/*
 * Defines a set of tables that parse identical PlotDefine rows. PlotTable hands the row factory
 * and the ID selector to ConfigTable, and the sealed subclasses only forward the buffer, so a
 * change to PlotDefine or to the key alters them all. Separate types keep the tables apart: the
 * same ID may occur in two of them without a clash, so an ID identifies a plot only together with
 * its table.
 */
namespace cfg.Plot;

/// <summary>The tables of <c>PlotDefine</c> rows, which differ only in their file.</summary>
public abstract class PlotTable(ConfigBuffer buf) : ConfigTable<int, PlotDefine>(buf, PlotDefine.DeserializePlotDefine, row => row.ID);

public sealed class Plot1_1(ConfigBuffer buf) : PlotTable(buf);

public sealed class Plot1_2(ConfigBuffer buf) : PlotTable(buf);

public sealed class Plot1_3(ConfigBuffer buf) : PlotTable(buf);

public sealed class Fuben_1(ConfigBuffer buf) : PlotTable(buf);

public sealed class Fuben_2(ConfigBuffer buf) : PlotTable(buf);

public sealed class Fuben_3(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotFubenMystery(ConfigBuffer buf) : PlotTable(buf);

/// <summary>
/// The numbered tables are distinct types and cannot be indexed by their suffix: code holding the
/// number 7 must map it to PlotMystery_7 itself.
/// </summary>
public sealed class PlotMystery_1(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_2(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_3(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_4(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_5(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_6(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_7(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_8(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_9(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_10(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_11(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_12(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_13(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_14(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_15(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_16(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_17(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_18(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_19(ConfigBuffer buf) : PlotTable(buf);

public sealed class PlotMystery_20(ConfigBuffer buf) : PlotTable(buf);
