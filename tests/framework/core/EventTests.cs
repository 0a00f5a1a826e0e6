/*
 * Covers the ways to listen and to stop listening: a plain event, the type, enum and string buses,
 * and a property that reports changes. Each test adds what it hears to one list and compares the
 * whole list, so an extra call fails as surely as a missing one.
 */
using Tolva.DataBind;
using Tolva.Event;

namespace Quen.Framework.Tests.Core;

public class EventTests : GameTest
{
    private readonly List<string?> _heard = [];

    [Fact]
    public void AHandleRemovesOneRegistrationOnceAndATriggerWalksTheListAsItStood()
    {
        var signal = new EasyEvent<string>();
        signal.Register(_ => signal.Unregister(_heard.Add));
        IUnregister handle = signal.Register(_heard.Add);
        signal.Register(_heard.Add);
        handle.Unregister();
        // An equal registration is still in the list; if the second call removed that too, "one"
        // would not be heard.
        handle.Unregister();

        // The first listener removes the last one during this trigger, which still reaches it; the
        // next trigger does not.
        signal.Trigger("one");
        signal.Trigger("two");
        Assert.Equal(["one"], _heard);
    }

    [Fact]
    public void ARegistrationEndsWithItsNodeButNotWithACopyOfIt()
    {
        Node node = Node.Create("Owner");
        TypeEventSystem.Global.Register<string>(_heard.Add).UnregisterWhenGameObjectDestroyed(node);
        node.Instantiate().DestroyNow();
        TypeEventSystem.Global.Send("alive");
        node.DestroyNow();
        TypeEventSystem.Global.Send("gone");
        Assert.Equal(["alive"], _heard);
    }

    [Fact]
    public void KeyedBusesGoByNumberAndByFirstPayloadType()
    {
        EnumEventSystem.Global.Register(DayOfWeek.Monday, (key, args) => _heard.Add($"{key}{args[0]}"));
        // Monday and Edge.Right are both number 1, and only the number counts.
        EnumEventSystem.Global.Send(Edge.Right, "x");
        StringEventSystem.Global.Register<string>("key", _heard.Add);
        // The key already takes a string, so a listener without a payload is refused with null.
        Assert.Null(StringEventSystem.Global.Register("key", () => _heard.Add("bare")));
        StringEventSystem.Global.Send("key");
        StringEventSystem.Global.Send("key", "text");
        Assert.Equal(["1x", "text"], _heard);
    }

    [Fact]
    public void APropertyTellsOnlyOfChanges()
    {
        var name = new BindableProperty<string?>("a");
        IUnregister handle = name.RegisterWithInitValue(_heard.Add);
        foreach (string? value in new[] { "a", null, null, "b" })
            name.Value = value;
        name.SetValueWithoutEvent("c");
        // The value is already "c", set silently before, so this is no change.
        name.Value = "c";
        handle.Unregister();
        handle.Unregister();
        name.Value = "d";
        Assert.Equal(["a", null, "b"], _heard);
    }
}
