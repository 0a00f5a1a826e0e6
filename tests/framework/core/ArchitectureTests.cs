/*
 * Exercises an architecture from its first use: reading Shop.Interface runs the registration
 * patch, then initialises the models and after them the systems. The patch has to be set before
 * that first read. A list of names records the order of the calls, and a command, a query and an
 * event are sent through the same architecture.
 */
using Tolva.Architecture;
using Tolva.Architecture.Rule;
using Tolva.Event;

namespace Quen.Framework.Tests.Core;

public class ArchitectureTests : GameTest
{
    private readonly List<string> _order = [];

    [Fact]
    public void ModelsInitialiseBeforeSystemsAndLateOnesAtOnce()
    {
        // The second model looks itself up while initialising, so it must be registered, and the
        // interface usable, by then.
        Model first = new(() => _order.Add("first")), second = new(() => _order.Add(Shop.Interface.GetModel<Model>() is null ? "lost" : "second"));
        Shop.OnRegisterPatch = shop =>
        {
            shop.RegisterSystem(new Logic(() => _order.Add("system")));
            shop.RegisterModel(first);
            // Registered twice before the first pass, the model is still initialised once, even
            // though the second model then takes its place.
            shop.RegisterModel(first);
            shop.RegisterModel(second);
        };

        Assert.Same(second, Shop.Interface.GetModel<Model>());
        // Lookup goes by the registered type, not by an interface it implements.
        Assert.Null(Shop.Interface.GetModel<IModel>());
        Shop.Interface.RegisterModel(first);
        Assert.Equal(["first", "second", "system", "first"], _order);
    }

    [Fact]
    public void AFailedFirstPassIsNotRunAgain()
    {
        Shop.OnRegisterPatch = shop => shop.RegisterModel(new Model(() => throw new InvalidDataException()));
        Assert.Throws<InvalidDataException>(() => Shop.Interface);
        // The interface can be read after the failure, but a model registered now is not
        // initialised.
        Shop.Interface.RegisterModel(new Model(() => _order.Add("late")));
        Assert.Empty(_order);
    }

    [Fact]
    public void CommandsAndQueriesWorkOnTheArchitecturesOwnBus()
    {
        Shop.Interface.RegisterModel(new Model(() => { }));
        Shop.Interface.RegisterEvent<string>(_order.Add);
        TypeEventSystem.Global.Register<string>(_ => _order.Add("global"));
        Shop.Interface.SendCommand<Announce>();
        // The global listener stays silent, and "True" shows that the query found the model.
        Assert.Equal(["True"], _order);
    }

    private sealed class Shop : Architecture<Shop>
    {
        protected override void Init() { }
    }

    private sealed class Model(Action init) : AbstractModel
    {
        protected override void OnInit() => init();
    }

    private sealed class Logic(Action init) : AbstractSystem
    {
        protected override void OnInit() => init();
    }

    private sealed class HasModel : AbstractQuery<bool>
    {
        protected override bool OnExecute() => this.GetModel<Model>() != null;
    }

    private sealed class Announce : AbstractCommand
    {
        protected override void OnExecute() => this.SendEvent(this.SendQuery(new HasModel()).ToString());
    }
}
