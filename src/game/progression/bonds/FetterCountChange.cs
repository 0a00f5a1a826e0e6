namespace Quen;

/// <summary>Announces the number of complete bonds.</summary>
public sealed class FetterCountChange
{
    public int count;
}
