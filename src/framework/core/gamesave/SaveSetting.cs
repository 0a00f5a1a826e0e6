namespace Tolva.GameSave;

/// <summary>The shipped settings of the save files. Changing the password makes every existing save unreadable.</summary>
public sealed class SaveSetting
{
    public const string Name = "SaveSetting";

    public string? password;
}
