/*
 * Runs an Animator inside a headless game and watches it through recording behaviours that write
 * "layer:state" into one shared list on entry. The layers are declared first, then the transitions
 * and behaviours that refer to their states by name, and the game's clock then drives the timed
 * moves. The second test covers what the animator refuses and what it tolerates.
 */
namespace Quen.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private sealed class Recorder(List<string> entered) : StateMachineBehaviour
    {
        public override void OnStateEnter(Animator animator, int layer, string state) => entered.Add($"{layer}:{state}");
    }

    [Fact]
    public void Layers_start_in_their_first_state_and_move_on_by_bool_and_by_time_telling_their_behaviours()
    {
        List<string> entered = [];
        var animator = new Animator().AddLayer("off", "come", "continue").AddLayer("default", "diffuse")
            .AddTransition("off", "come", when: "come").AddTransition("come", "continue", after: 1)
            .AddTransition("default", "diffuse", when: "diffuse");
        // The state "default" gets no recorder, so layer 1 stays out of the list until "diffuse"
        // is entered.
        foreach (string state in (string[])["off", "come", "continue", "diffuse"])
            animator.AddBehaviour(state, new Recorder(entered));
        Show(new Node("Fire").Attach(animator));

        Game.Run(2);
        Assert.Equal(["0:off"], entered);
        animator.SetBool("come", true);
        Game.Run(0.5f);
        Assert.True(animator.IsInState(0, "come"));
        // 0.5 + 0.6 = 1.1 seconds in "come" passes the limit of 1.
        Game.Run(0.6f);
        Assert.Equal((true, true), (animator.IsInState(0, "continue"), animator.IsInState(1, "default")));

        // Without a layer the state is found by name, here in layer 1.
        animator.Play("diffuse");
        animator.Play("off", 0);
        Assert.Equal(["0:off", "0:come", "0:continue", "1:diffuse", "0:off"], entered);
        Assert.False(animator.IsInState(0, "diffuse"));
    }

    [Fact]
    public void Unknown_states_and_a_fourth_layer_are_refused_and_an_unknown_bool_is_simply_kept()
    {
        var animator = new Animator().AddLayer("a").AddLayer("b").AddLayer("c");
        Assert.Throws<InvalidOperationException>(() => animator.AddLayer("d"));
        Assert.Throws<ArgumentException>(() => animator.Play("a", 1));
        // The two states lie in different layers, which a transition cannot join.
        Assert.Throws<ArgumentException>(() => animator.AddTransition("a", "b"));
        animator.SetBool("outu", true);
        Assert.True(animator.GetBool("outu"));
        Assert.False(animator.IsInState(5, "a"));
    }
}
