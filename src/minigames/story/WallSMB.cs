/*
 * Ties the storm to the wall's animator: entering "bigDong" calls Rain and entering "done" calls
 * Fixied on the WallBehaviour found through it; other states do nothing.
 */
using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The wall's states "bigDong" and "done".</summary>
public sealed class WallSMB : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, int layer, string state)
    {
        if (animator.Get<WallBehaviour>() is not { } wall)
            return;
        if (state == "bigDong")
            wall.Rain();
        else if (state == "done")
            wall.Fixied();
    }
}
