/*
 * Declares what the roles reach through the extension methods of their rules: lookups, commands,
 * queries and events, beside the registrations made at start-up or later. The type argument is the
 * key, so registering and getting must name the same type.
 */
using Tolva.Event;

namespace Tolva.Architecture;

/// <summary>Holds the application's models, systems and utilities by type. A type that was never registered gives null.</summary>
public interface IArchitecture
{
    void RegisterSystem<TSystem>(TSystem system) where TSystem : ISystem;
    void RegisterModel<TModel>(TModel model) where TModel : IModel;
    void RegisterUtility<TUtility>(TUtility utility) where TUtility : IUtility;
    TSystem GetSystem<TSystem>() where TSystem : class, ISystem;
    TModel GetModel<TModel>() where TModel : class, IModel;
    TUtility GetUtility<TUtility>() where TUtility : class, IUtility;
    /// <summary>
    /// The command is created by the architecture, hence the need for a parameterless constructor.
    /// </summary>
    void SendCommand<TCommand>() where TCommand : ICommand, new();
    void SendCommand<TCommand>(TCommand command) where TCommand : ICommand;
    TResult SendQuery<TResult>(IQuery<TResult> query);
    void SendEvent<TEvent>() where TEvent : new();
    void SendEvent<TEvent>(TEvent e);
    IUnregister RegisterEvent<TEvent>(Action<TEvent> handler);
    void UnregisterEvent<TEvent>(Action<TEvent> handler);
}
