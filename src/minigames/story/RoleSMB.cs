/*
 * Passes entry into "xiaoqing" or "finally" on to the RoleBehaviour found through the animator, so
 * each picture change begins with its state; an animator without that component is ignored.
 */
using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The heroine's states "xiaoqing" and "finally".</summary>
public sealed class RoleSMB : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, int layer, string state)
    {
        if (animator.Get<RoleBehaviour>() is not { } role)
            return;
        if (state == "xiaoqing")
            role.ChangeXiaoQing();
        else if (state == "finally")
            role.ChangeFinally();
    }
}
