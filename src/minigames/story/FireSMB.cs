namespace Quen.MiniGames;

/// <summary>The fire's state "diffuse".</summary>
public sealed class FireSMB : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, int layer, string state) => animator.Get<FireBehaviour>()?.Diffuse();
}
