/*
 * Gives each role its reach into the architecture. An extension method here asks its receiver for
 * the architecture through GetArchitecture and passes the request on, so a role gains methods by
 * listing rules and implements only that one getter for them. The architecture must be in place
 * before the first such call.
 */
using Tolva.Event;

namespace Tolva.Architecture.Rule;

// Each rule is an empty interface that unlocks the extension methods beside it, so the compiler keeps a role to what it may reach.

public interface IBelongToArchitecture
{
    /// <summary>
    /// The command, model and system bases implement this explicitly, so their subclasses cannot
    /// call it without a cast.
    /// </summary>
    IArchitecture GetArchitecture();
}

/// <summary>
/// Stands apart from the getter, so a controller, which is neither registered nor sent, need not
/// accept an architecture.
/// </summary>
public interface ICanSetArchitecture
{
    void SetArchitecture(IArchitecture architecture);
}

public interface ICanGetModel : IBelongToArchitecture;

public static class CanGetModelExtension
{
    /// <summary>
    /// Inside a role this has to be written with a receiver, as this.GetModel, because extension
    /// methods are not found by their bare name.
    /// </summary>
    public static T GetModel<T>(this ICanGetModel self) where T : class, IModel => self.GetArchitecture().GetModel<T>();
}

public interface ICanGetSystem : IBelongToArchitecture;

public static class CanGetSystemExtension
{
    public static T GetSystem<T>(this ICanGetSystem self) where T : class, ISystem => self.GetArchitecture().GetSystem<T>();
}

public interface ICanGetUtility : IBelongToArchitecture;

public static class CanGetUtilityExtension
{
    public static T GetUtility<T>(this ICanGetUtility self) where T : class, IUtility => self.GetArchitecture().GetUtility<T>();
}

public interface ICanRegisterEvent : IBelongToArchitecture;

public static class CanRegisterEventExtension
{
    public static IUnregister RegisterEvent<T>(this ICanRegisterEvent self, Action<T> handler) => self.GetArchitecture().RegisterEvent(handler);
    public static void UnregisterEvent<T>(this ICanRegisterEvent self, Action<T> handler) => self.GetArchitecture().UnregisterEvent(handler);
}

public interface ICanSendCommand : IBelongToArchitecture;

public static class CanSendCommandExtension
{
    public static void SendCommand<T>(this ICanSendCommand self) where T : ICommand, new() => self.GetArchitecture().SendCommand<T>();
    public static void SendCommand<T>(this ICanSendCommand self, T command) where T : ICommand => self.GetArchitecture().SendCommand(command);
}

public interface ICanSendEvent : IBelongToArchitecture;

public static class CanSendEventExtension
{
    public static void SendEvent<T>(this ICanSendEvent self) where T : new() => self.GetArchitecture().SendEvent<T>();
    /// <summary>
    /// T is inferred from the argument's compile-time type, so an event held in a variable of a
    /// base type is sent as that base type.
    /// </summary>
    public static void SendEvent<T>(this ICanSendEvent self, T e) => self.GetArchitecture().SendEvent(e);
}

public interface ICanSendQuery : IBelongToArchitecture;

public static class CanSendQueryExtension
{
    public static T SendQuery<T>(this ICanSendQuery self, IQuery<T> query) => self.GetArchitecture().SendQuery(query);
}
