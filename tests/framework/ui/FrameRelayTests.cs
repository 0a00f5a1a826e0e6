/*
 * Checks the work done once a frame: update listeners, coroutines held by an id, and the idle cost
 * of the managers. Listeners and routines append letters to one shared trace, whose final text
 * shows both the order and the number of calls.
 */
using System.Collections;
using Tolva.Manager;
using Tolva.RedDot.Runtime;
using Tolva.UI;

namespace Quen.Framework.Tests.UI;

public class FrameRelayTests : UiTest
{
    private string _trace = "";

    [Fact]
    public void AChangeToTheListenersCountsFromTheNextPass()
    {
        // Registered first, yet it runs after the update listeners. The first frame gives "oul";
        // the second gives "ul", as Once has removed itself without disturbing the pass it ran in.
        this.AddLateUpdateListener(() => _trace += "l");
        this.AddUpdateListener(Once);
        this.AddUpdateListener(() => _trace += "u");
        Game.Step(2);
        Assert.Equal("oulul", _trace);

        void Once()
        {
            _trace += "o";
            this.RemoveUpdateListener(Once);
        }
    }

    [Fact]
    public void ARoutineIsReplacedAndStoppedByItsId()
    {
        // A routine runs to its first yield as it starts, giving "a" and then "b". The step adds
        // one more "b", because the second start ended the first routine.
        CoroutineManager.Instance.StartCoroutineById(Repeat("a"), "id");
        CoroutineManager.Instance.StartCoroutineById(Repeat("b"), "id");
        Game.Step();
        CoroutineManager.Instance.StopCoroutineById("id");
        // The id is already free, so this call only warns.
        CoroutineManager.Instance.StopCoroutineById("id");
        Game.Step();
        Assert.Equal("abb", _trace);
        Assert.Equal(["未找到协程: 'id'"], Warnings);
    }

    [Fact]
    public void TheManagersAllocateNothingInAnIdleFrame()
    {
        this.AddUpdateListener(() => { });
        RedDotMananger.Instance.ChangeValue("A/B", 1);
        AudioManager.Instance.RepeatSFX(new AudioClip(new short[100], 1, 100), -1);
        _ = UIManager.Instance;
        // Frames before the measurement absorb one-time allocations such as lazy set-up.
        Game.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private IEnumerator Repeat(string mark)
    {
        while (true)
        {
            _trace += mark;
            yield return null;
        }
    }
}
