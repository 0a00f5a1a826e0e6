using Tolva.Helper;

namespace Quen;

/// <summary>The game's way to its tables. Nothing here works before <see cref="Init()"/> has completed.</summary>
public static class CfgHelper
{
    private static cfg.Tables? s_tables;
    private static IReadOnlyDictionary<string, byte[]>? s_allConfigData;

    public static async Task Init()
    {
        s_tables = new cfg.Tables();
        s_allConfigData = await ConfigHelper.LoadConfigData();
        s_tables.Load(LoadByteBuf);
    }

    /// <summary>Loads at once from a container that is already in memory.</summary>
    public static void Init(byte[] container)
    {
        s_tables = new cfg.Tables();
        s_allConfigData = ConfigHelper.SplitConfigData(container);
        s_tables.Load(LoadByteBuf);
    }

    public static cfg.Tables GetTables() => s_tables!;

    public static cfg.VerticalDefine GetVertical() => GetTables().Vertical.DataList[0];

    public static ConfigBuffer LoadByteBuf(string file) => new(s_allConfigData![file]);
}
