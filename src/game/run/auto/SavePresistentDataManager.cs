namespace Quen;

/// <summary>A place for developers' data dumps; it writes nothing.</summary>
public sealed class SavePresistentDataManager
{
    private static SavePresistentDataManager? _instance;

    public static SavePresistentDataManager Insatnce => _instance ??= new SavePresistentDataManager();

    public void SaveDataToJson(string fileName, object? data) { }
}
