using cfg;

namespace Quen.Packer.Story;

/// <summary>The names of <c>terms.yaml</c>: what plots call the rows of other tables.</summary>
internal sealed class Terms(StoryNode root)
{
    /// <summary>The tag of realms, and the counter that follows the realm's level, since the game can test a realm only for equality.</summary>
    public const string Realm = "境界";

    private readonly (string Name, int Id)[] _realms = [.. root["realms"].Entries.Select(entry => (entry.Key.Text, (int)entry.Value.Number))];

    public Dictionary<string, string> Conditions { get; } = root["conditions"].ToDictionary(node => node.Text);
    public Dictionary<string, EffectRow> Loot { get; } = root["loot"].ToDictionary(ReadLoot);
    public string SameYear { get; } = root["sameYear"].Text;
    public string Death { get; } = root["death"].Text;

    public (int Level, int Id) RealmNamed(string name, StoryNode at)
    {
        int level = Array.FindIndex(_realms, realm => realm.Name == name);
        return level >= 0 ? (level, _realms[level].Id) : throw at.Error($"'{name}' is not a realm");
    }

    private static EffectRow ReadLoot(StoryNode pool) =>
        new(Enum.TryParse(pool["kind"].Text, out PlotEffectType kind) ? kind : throw pool["kind"].Error("not an effect kind"))
        {
            Para = [.. pool["items"].Items.SelectMany(item => item.ParseRange(item.Text))],
            RewardWeights = [.. (pool.Find("weights")?.Numbers ?? []).Select((weight, i) => new QualityWeight(TypeQuality.B + i, (int)weight))],
        };
}
