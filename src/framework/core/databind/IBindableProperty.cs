using Tolva.Event;

namespace Tolva.DataBind;

/// <summary>A value that tells of its changes, as handed to those who may only watch.</summary>
public interface IReadonlyBindableProperty<T>
{
    T Value { get; }

    IUnregister RegisterWithInitValue(Action<T> handler);
    IUnregister Register(Action<T> handler);
    void Unregister(Action<T> handler);
}

/// <summary>The same with its setter.</summary>
public interface IBindableProperty<T> : IReadonlyBindableProperty<T>
{
    new T Value { get; set; }

    void SetValueWithoutEvent(T newValue);
}
