namespace Tolva.Localization.Runtime;

/// <summary>Names the font family that localised labels switch to.</summary>
public sealed class LocalizationFont : Component
{
    public string? font;
}
