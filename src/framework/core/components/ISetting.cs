namespace Tolva.Components;

/// <summary>A group of settings that can be put into force.</summary>
public interface ISetting
{
    void Apply() { }
}
