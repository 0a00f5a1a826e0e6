namespace cfg.UnLock;

/// <summary>The realm from which an equipment slot is open.</summary>
public sealed class TreasureUnLock(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public int PeriodNeed { get; set; } = buf.ReadInt();
}

public sealed class EquipUnLock(ConfigBuffer buf) : ConfigTable<int, TreasureUnLock>(buf, b => new(b), row => row.ID);
