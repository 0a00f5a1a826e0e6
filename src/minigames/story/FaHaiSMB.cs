using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The monk's state "outu": he spits, and the story ends badly.</summary>
public sealed class FaHaiSMB : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, int layer, string state) => animator.Get<FaHaiBehaviour>()?.FahaiOuto();
}
