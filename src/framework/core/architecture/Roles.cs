using Tolva.Architecture.Rule;

namespace Tolva.Architecture;

/// <summary>Application state.</summary>
public interface IModel : ICanSetArchitecture, ICanGetUtility, ICanSendEvent
{
    void Init();
}

/// <summary>Logic over the models.</summary>
public interface ISystem : ICanSetArchitecture, ICanGetModel, ICanGetSystem, ICanGetUtility, ICanRegisterEvent, ICanSendEvent
{
    void Init();
}

/// <summary>A view or behaviour that works with the architecture without being registered in it.</summary>
public interface IController : ICanGetModel, ICanGetSystem, ICanSendCommand, ICanRegisterEvent, ICanSendQuery;

/// <summary>One change to the application's state.</summary>
public interface ICommand : ICanSetArchitecture, ICanGetModel, ICanGetSystem, ICanGetUtility, ICanSendEvent, ICanSendCommand, ICanSendQuery
{
    void Execute();
}

/// <summary>One question about the application's state.</summary>
public interface IQuery<T> : ICanSetArchitecture, ICanGetModel, ICanGetSystem, ICanSendQuery
{
    T Execute();
}

/// <summary>A service that knows nothing of the architecture.</summary>
public interface IUtility;
