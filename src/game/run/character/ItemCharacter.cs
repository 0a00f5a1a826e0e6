namespace Quen;

/// <summary>Tells which character a card of the character choice stands for.</summary>
public sealed class ItemCharacter : Component
{
    public int idCharacter;
}
