/*
 * Claims plot ids in one register, pinned ones from 1 to 9999 and hashed ones from 10000 up, both
 * through Take, which remembers the claiming node so that a clash can name it.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Quen.Packer.Story;

/// <summary>Hands out plot ids. An id depends on nothing but its own row's key, because saves hold ids across releases.</summary>
internal sealed class PlotIds
{
    private const int FirstHashed = 10_000;

    private readonly Dictionary<int, StoryNode> _owners = [];

    public static uint Hash(string key) => BinaryPrimitives.ReadUInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(key)));

    public bool IsTaken(int id) => _owners.ContainsKey(id);

    /// <summary>
    /// The remainder is below int.MaxValue - 10000, so the id stays between 10000 and int.MaxValue
    /// - 1.
    /// </summary>
    public int Hashed(string key, StoryNode at) =>
        Take(FirstHashed + (int)(Hash(key) % (int.MaxValue - FirstHashed)), at, "reword the plot's opening text");

    public int Pinned(int id, StoryNode at) =>
        id is > 0 and < FirstHashed
            ? Take(id, at, "pin each id once, on a follow-up or a plot of a single year")
            : throw at.Error($"a pinned id lies between 1 and {FirstHashed - 1}");

    /// <summary>
    /// A clash throws instead of trying the next id, which would make an id hang on other rows.
    /// </summary>
    private int Take(int id, StoryNode at, string advice) =>
        _owners.TryAdd(id, at) ? id : throw at.Error($"id {id} is taken by {_owners[id].File}({_owners[id].Yaml.Start.Line}); {advice}");
}
