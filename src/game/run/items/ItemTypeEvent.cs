namespace Quen;

/// <summary>The count of an item of this type changed.</summary>
public sealed class ItemTypeEvent
{
    public int Type;
}
