using System.Text.Json;

namespace Quen.Packer.Story;

/// <summary>Numbers condition or effect rows, giving equal rows one id. No save holds these ids, so they simply count up.</summary>
internal sealed class RowPool<T>(List<T> rows, Func<T, int, T> withId)
{
    private readonly Dictionary<string, int> _ids = [];

    public int IdOf(T row)
    {
        string content = JsonSerializer.Serialize(row);
        if (_ids.TryAdd(content, rows.Count + 1))
            rows.Add(withId(row, rows.Count + 1));
        return _ids[content];
    }
}
