namespace Tolva.IOC;

/// <summary>Instances by the type argument they were registered with, never by their run-time class.</summary>
public class IOCContainer
{
    private readonly Dictionary<Type, object?> _instances = [];

    public void Register<T>(T instance) => _instances[typeof(T)] = instance;
    public T? Get<T>() where T : class => _instances.GetValueOrDefault(typeof(T)) as T;
}
