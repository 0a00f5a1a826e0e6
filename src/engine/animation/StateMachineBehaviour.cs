namespace Quen.Engine;

/// <summary>Sits on states of an <see cref="Animator"/> and hears when one of them is entered.</summary>
public abstract class StateMachineBehaviour
{
    public abstract void OnStateEnter(Animator animator, int layer, string state);
}
