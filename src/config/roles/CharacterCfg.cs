namespace cfg.Role;

/// <summary>A character that the player can be born as.</summary>
public sealed class CharacterCfg(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public List<int> ListTalent { get; set; } = buf.ReadInts();
    public int BindInitPeriod { get; set; } = buf.ReadInt();
}

public sealed class Character(ConfigBuffer buf) : ConfigTable<int, CharacterCfg>(buf, b => new(b), row => row.ID);
