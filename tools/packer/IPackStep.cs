namespace Quen.Packer;

/// <summary>Turns one kind of source under <c>content/</c> into the files that the game loads.</summary>
public interface IPackStep
{
    void Run(PackContext context);
}
