using System.Text.Json;

namespace Quen.Services;

/// <summary>One record of the local back end, as a JSON file beside the player's saves. Nothing is cached: the file is the truth.</summary>
internal sealed class LocalStore<T>(string fileName) where T : class
{
    private string FilePath => Path.Combine(App.DataFolder, "Services", fileName);

    /// <summary>Null only when there is no file. A damaged one must never pass for a first start.</summary>
    public T? Read()
    {
        try
        {
            return Path.Exists(FilePath) ? Json.Read<T>(File.ReadAllText(FilePath)) ?? throw new JsonException() : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"无法读取本地账号数据，请修复或恢复此文件：{FilePath}", error);
        }
    }

    public void Write(T record) => AtomicFile.Write(FilePath, Json.Write(record));
}
