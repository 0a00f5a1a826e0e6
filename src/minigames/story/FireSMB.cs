/*
 * Passes the animator's entry into a state on to FireBehaviour.Diffuse, if that component is
 * there.
 */
using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The fire's state "diffuse".</summary>
public sealed class FireSMB : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, int layer, string state) => animator.Get<FireBehaviour>()?.Diffuse();
}
