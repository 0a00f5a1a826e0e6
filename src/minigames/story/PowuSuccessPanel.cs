using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The pass panel, which sings out the first time it shows.</summary>
public sealed class PowuSuccessPanel : Component
{
    public AudioSource audioSource = null!;

    protected override void Start() => audioSource.Play();
}
