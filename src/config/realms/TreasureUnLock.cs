/*
 * Reads slot rows of two ints, the ID and then the realm it needs, and compares nothing itself;
 * EquipUnLock looks rows up by ID.
 */
namespace cfg.UnLock;

/// <summary>The realm from which an equipment slot is open.</summary>
public sealed class TreasureUnLock(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1631940931;

    public int ID { get; set; } = buf.ReadInt();
    public int PeriodNeed { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static TreasureUnLock DeserializeTreasureUnLock(ConfigBuffer buf) => new(buf);
}

public sealed class EquipUnLock(ConfigBuffer buf) : ConfigTable<int, TreasureUnLock>(buf, TreasureUnLock.DeserializeTreasureUnLock, row => row.ID);
