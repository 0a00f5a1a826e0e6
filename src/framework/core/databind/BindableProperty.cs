/*
 * Stores a value and calls the handlers after a set that changes it. Registering returns a handle
 * that removes the handler again, and subclasses can override how the value is read and written.
 */
using Tolva.Event;

namespace Tolva.DataBind;

/// <summary>Calls its handlers whenever it is given a different value.</summary>
public class BindableProperty<T>(T defaultValue = default!) : IBindableProperty<T>
{
    private T _value = defaultValue;
    private Action<T>? _onValueChanged;

    public T Value
    {
        get => GetValue();
        set
        {
            // For a class without its own equality this compares references, so setting the same
            // changed list again calls nobody.
            if (EqualityComparer<T>.Default.Equals(value, _value))
                return;
            SetValue(value);
            _onValueChanged?.Invoke(value);
        }
    }

    public static implicit operator T(BindableProperty<T> property) => property.Value;

    /// <summary>
    /// Writes the field directly, so an override of SetValue is not run either.
    /// </summary>
    public void SetValueWithoutEvent(T newValue) => _value = newValue;

    public IUnregister Register(Action<T> handler)
    {
        _onValueChanged += handler;
        return new BindablePropertyUnregister<T> { BindableProperty = this, OnValueChanged = handler };
    }

    public IUnregister RegisterWithInitValue(Action<T> handler)
    {
        // Called before it is registered, so a change the handler makes here does not call it
        // again.
        handler(_value);
        return Register(handler);
    }

    public void Unregister(Action<T> handler) => _onValueChanged -= handler;
    public override string ToString() => Value?.ToString() ?? "";

    protected virtual void SetValue(T newValue) => _value = newValue;
    protected virtual T GetValue() => _value;
}

/// <summary>The handle of one registration on a property.</summary>
public class BindablePropertyUnregister<T> : IUnregister
{
    public BindableProperty<T>? BindableProperty { get; set; }
    public Action<T>? OnValueChanged { get; set; }

    public void Unregister()
    {
        // The references are cleared afterwards, which makes a second call do nothing.
        BindableProperty?.Unregister(OnValueChanged!);
        (BindableProperty, OnValueChanged) = (null, null);
    }
}
