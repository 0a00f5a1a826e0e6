/*
 * Starts the snake's scenes from the animator: entering "Move" runs MoveToRole and entering
 * "knock" runs MoveToHole on the SnakeBehaviour found through it; other states do nothing.
 */
using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The snake's states "Move" and "knock".</summary>
public sealed class SnakeSMB : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, int layer, string state)
    {
        if (animator.Get<SnakeBehaviour>() is not { } snake)
            return;
        if (state == "Move")
            snake.MoveToRole();
        else if (state == "knock")
            snake.MoveToHole();
    }
}
