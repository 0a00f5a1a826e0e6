/*
 * Loads the playable characters into a table keyed by ID; ListTalent and BindInitPeriod stay plain
 * numbers, as this class has no Resolve override that would turn them into references to rows.
 */
namespace cfg.Role;

/// <summary>A character that the player can be born as.</summary>
public sealed class CharacterCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 956972787;

    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public List<int> ListTalent { get; set; } = buf.ReadInts();
    public int BindInitPeriod { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static CharacterCfg DeserializeCharacterCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Character(ConfigBuffer buf) : ConfigTable<int, CharacterCfg>(buf, CharacterCfg.DeserializeCharacterCfg, row => row.ID);
