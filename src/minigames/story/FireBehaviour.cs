using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The hearth: lit, then built up into a blaze, and put out by the fan or the rain.</summary>
public sealed class FireBehaviour : EventBehaviour
{
    public Animator fireAnimtor = null!, roleAnimtor = null!, snakeAnimtor = null!;
    public AudioSource fireAudioSouce = null!;

    public override bool CheckState(string eventName)
    {
        switch (eventName)
        {
            case "come":
                RightStep();
                fireAnimtor.SetBool("come", true);
                After(0.5f, fireAudioSouce.Play);
                return true;
            case "explosion" when fireAnimtor.IsInState(1, "default") && (fireAnimtor.IsInState(0, "continue") || fireAnimtor.IsInState(0, "come")):
                RightStep();
                fireAnimtor.Play("explosion");
                return true;
            case "diffuse" when fireAnimtor.IsInState(0, "explosion"):
                fireAnimtor.SetBool("diffuse", true);
                return true;
            default:
                return false;
        }
    }

    /// <summary>With the fire out and the snake gone, she can change.</summary>
    public void Diffuse()
    {
        fireAudioSouce.Stop();
        if (snakeAnimtor.IsInState(0, "done") || !snakeAnimtor.Node.ActiveInTree)
            roleAnimtor.Play("change", 2);
    }
}
