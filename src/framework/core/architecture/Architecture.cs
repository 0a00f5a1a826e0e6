/*
 * Builds one instance for T on the first read of Interface and routes registrations, lookups,
 * commands, queries and events through it. During start-up, registered models and systems wait in
 * two lists until InitPending initialises them. After that, a registration initialises its item at
 * once. Commands and queries are given the architecture just before they run.
 */
using Tolva.Event;
using Tolva.IOC;

namespace Tolva.Architecture;

/// <summary>The base of the application's one architecture, which is made and initialised by the first read of <see cref="Interface"/>.</summary>
public abstract class Architecture<T> : IArchitecture where T : Architecture<T>, new()
{
    private static T? _architecture;

    private readonly List<IModel> _models = [];
    private readonly List<ISystem> _systems = [];
    private readonly IOCContainer _container = new();
    private readonly TypeEventSystem _eventSystem = new();
    private bool _hasInit;

    /// <summary>Runs after <see cref="Init"/> and before any model is initialised, so it can add or replace registrations.</summary>
    public static Action<T>? OnRegisterPatch { get; set; }

    public static IArchitecture Interface => _architecture ?? MakeSureArchitecture();

    public void RegisterSystem<TSystem>(TSystem system) where TSystem : ISystem
    {
        // Comes before Init, which may already look up other parts through the architecture.
        system.SetArchitecture(this);
        _container.Register(system);
        if (_hasInit)
            system.Init();
        else
            Enlist(_systems, system);
    }

    public void RegisterModel<TModel>(TModel model) where TModel : IModel
    {
        model.SetArchitecture(this);
        // The key is TModel as the caller wrote or inferred it, so a model registered as an
        // interface is found only by that interface.
        _container.Register(model);
        if (_hasInit)
            model.Init();
        else
            Enlist(_models, model);
    }

    public void RegisterUtility<TUtility>(TUtility utility) where TUtility : IUtility => _container.Register(utility);
    public TSystem GetSystem<TSystem>() where TSystem : class, ISystem => _container.Get<TSystem>()!;
    public TModel GetModel<TModel>() where TModel : class, IModel => _container.Get<TModel>()!;
    public TUtility GetUtility<TUtility>() where TUtility : class, IUtility => _container.Get<TUtility>()!;
    public void SendCommand<TCommand>() where TCommand : ICommand, new() => ExecuteCommand(new TCommand());
    public void SendCommand<TCommand>(TCommand command) where TCommand : ICommand => ExecuteCommand(command);
    public TResult SendQuery<TResult>(IQuery<TResult> query) => ExecuteQuery(query);
    public void SendEvent<TEvent>() where TEvent : new() => _eventSystem.Send<TEvent>();
    public void SendEvent<TEvent>(TEvent e) => _eventSystem.Send(e);
    public IUnregister RegisterEvent<TEvent>(Action<TEvent> handler) => _eventSystem.Register(handler);
    public void UnregisterEvent<TEvent>(Action<TEvent> handler) => _eventSystem.Unregister(handler);

    /// <summary>Registers the models, systems and utilities.</summary>
    protected abstract void Init();

    /// <summary>
    /// Both forms of SendCommand end here, so one override can wrap them.
    /// </summary>
    protected virtual void ExecuteCommand(ICommand command)
    {
        command.SetArchitecture(this);
        command.Execute();
    }

    protected virtual TResult ExecuteQuery<TResult>(IQuery<TResult> query)
    {
        query.SetArchitecture(this);
        return query.Execute();
    }

    private static T MakeSureArchitecture()
    {
        // Published first: the models and systems read Interface while they initialise.
        T architecture = _architecture = new T();
        architecture.Init();
        OnRegisterPatch?.Invoke(architecture);
        architecture.InitPending();
        return architecture;
    }

    private static void Enlist<TItem>(List<TItem> pending, TItem item) where TItem : class
    {
        // An instance registered under two types is listed once and so initialised once. The test
        // is by reference, whatever Equals says.
        if (!pending.Exists(other => ReferenceEquals(other, item)))
            pending.Add(item);
    }

    /// <summary>Models go before systems, also those that an initialisation registers on the way.</summary>
    private void InitPending()
    {
        // The counts are read again at each step. If the first of two systems registers a model in
        // its Init, that model is initialised next, before the second system.
        for (int model = 0, system = 0; model < _models.Count || system < _systems.Count;)
        {
            if (model < _models.Count)
                _models[model++].Init();
            else
                _systems[system++].Init();
        }

        _models.Clear();
        _systems.Clear();
        // Set only after the loop, so that registrations made during it join the lists and keep
        // the order.
        _hasInit = true;
    }
}
