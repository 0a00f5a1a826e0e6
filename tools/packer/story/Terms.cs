using cfg;

namespace Quen.Packer.Story;

/// <summary>The names of <c>terms.yaml</c>: what plots call the rows of other tables.</summary>
internal sealed class Terms(StoryNode root)
{
    /// <summary>The tag of realms, and the counter that follows the realm's level, since the game can test a realm only for equality.</summary>
    public const string Realm = "境界";

    private readonly (string Name, int Id)[] _realms = [.. root["realms"].Entries.Select(entry => (entry.Key.Text, (int)entry.Value.Number))];

    public Dictionary<string, string> Conditions { get; } = root["conditions"].ToDictionary(node => node.Text);

    /// <summary>The items that only one side gives, by the side's condition word.</summary>
    public Dictionary<string, int[]> Sides { get; } = root.Find("sides")?.ToDictionary(ReadItems) ?? [];

    public Dictionary<string, EffectRow> Loot { get; } = [];

    /// <summary>Each name that a line must introduce before others may mention it, with the flag that the introduction raises.</summary>
    public Dictionary<string, string> Introductions { get; } = root.Find("introductions")?.ToDictionary(node => node.Text) ?? [];

    /// <summary>Groups of flags of which one life may raise one at most.</summary>
    public string[][] Exclusive { get; } = [.. (root.Find("exclusive")?.Items ?? []).Select(group => group.Items.Select(flag => flag.Text).ToArray())];

    /// <summary>Each event that lines tell in other words, with the pieces of text that its lines hold.</summary>
    public Dictionary<string, string[]> Premises { get; } = Groups(root, "premises");

    /// <summary>Each word that states a past event, with the flags of which a line holding it asks one.</summary>
    public Dictionary<string, string[]> Claims { get; } = Groups(root, "claims");

    /// <summary>Each place that a life comes to in years, with the age at which it is first told of in each difficulty.</summary>
    public Dictionary<string, int[]> Places { get; } = PlacesIn(root);

    /// <summary>Words of a later world, which no line uses.</summary>
    public string[] Modern { get; } = [.. (root.Find("modern")?.Items ?? []).Select(word => word.Text)];

    public StoryNode Root => root;

    /// <summary>A map of names to lists of words under the key, or none.</summary>
    public static Dictionary<string, string[]> Groups(StoryNode root, string key) =>
        root.Find(key)?.ToDictionary(group => group.Items.Select(item => item.Text).ToArray()) ?? [];

    /// <summary>The places under the key <c>places</c>: one age for every difficulty, or a list of one for each.</summary>
    public static Dictionary<string, int[]> PlacesIn(StoryNode root) =>
        root.Find("places")?.ToDictionary(ages => ages.IsList ? ages.Numbers.Select(age => (int)age).ToArray() : [(int)ages.Number]) ?? [];

    public string SameYear { get; } = root["sameYear"].Text;
    public string Death { get; } = root["death"].Text;

    public (int Level, int Id) RealmNamed(string name, StoryNode at)
    {
        int level = Array.FindIndex(_realms, realm => realm.Name == name);
        return level >= 0 ? (level, _realms[level].Id) : throw at.Error($"'{name}' is not a realm");
    }

    private Terms Read()
    {
        foreach (string side in Sides.Keys.Where(side => !Conditions.ContainsKey(side)))
            throw root["sides"].Error($"the side '{side}' is not a word of conditions");
        foreach ((string name, StoryNode pool) in root["loot"].Entries.Select(entry => (entry.Key.Text, entry.Value)))
            Loot[name] = ReadLoot(pool);
        return this;
    }

    public static Terms From(StoryNode root) => new Terms(root).Read();

    private static int[] ReadItems(StoryNode items) => [.. items.Items.SelectMany(item => item.ParseRange(item.Text))];

    private EffectRow ReadLoot(StoryNode pool)
    {
        int[] items = ReadItems(pool["items"]);
        // The game leaves out what belongs to the other side: "仙=1,2;魔=3" names the items of each side in the pool.
        string sides = string.Join(';', Sides
            .Select(side => (side.Key, Items: side.Value.Intersect(items).ToArray()))
            .Where(side => side.Items.Length > 0)
            .Select(side => $"{side.Key}={string.Join(',', side.Items)}"));
        return new(Enum.TryParse(pool["kind"].Text, out PlotEffectType kind) ? kind : throw pool["kind"].Error("not an effect kind"))
        {
            Para = items,
            RewardWeights = [.. (pool.Find("weights")?.Numbers ?? []).Select((weight, i) => new QualityWeight(TypeQuality.B + i, (int)weight))],
            StrValue = sides.Length > 0 ? sides : null,
        };
    }
}
