namespace Tolva.UI;

/// <summary>Names a view and the key of its layout.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UIViewInfoAttribute(string name) : Attribute
{
    public string Name { get; } = name;
    public string Path { get; set; } = name;
}
