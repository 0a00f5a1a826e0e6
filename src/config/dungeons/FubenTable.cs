namespace cfg;

/// <summary>The tables of <c>FubenDefine</c> rows, which differ only in their file.</summary>
public abstract class FubenTable(ConfigBuffer buf) : ConfigTable<int, FubenDefine>(buf, FubenDefine.DeserializeFubenDefine, row => row.ID);

public sealed class Fuben1(ConfigBuffer buf) : FubenTable(buf);

public sealed class Fuben2(ConfigBuffer buf) : FubenTable(buf);

public sealed class Fuben3(ConfigBuffer buf) : FubenTable(buf);

public sealed class FubenMystery(ConfigBuffer buf) : FubenTable(buf);
