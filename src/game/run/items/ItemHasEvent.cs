namespace Quen;

/// <summary>An item known by a flag name, such as a currency, whose count can be observed.</summary>
public sealed class ItemHasEvent : Item
{
    private Action<int>? _onValueChanged;

    public string msgName => "Item." + Cfg.Flag;

    public override void SetLeftNum(int newValue)
    {
        base.SetLeftNum(newValue);
        _onValueChanged?.Invoke(newValue);
    }

    public override void OnRecover()
    {
        _onValueChanged = null;
        ObjectPoolManager.Instance.Recycle(this);
    }

    /// <summary>An observer that is already there is not added again.</summary>
    public void RegisterOnValueChanged(Action<int> callback)
    {
        if (_onValueChanged?.GetInvocationList().Contains(callback) != true)
            _onValueChanged += callback;
    }

    public void UnRegisterOnValueChanged(Action<int> callback) => _onValueChanged -= callback;

    internal void TakeObserversOf(ItemHasEvent predecessor) => _onValueChanged = predecessor._onValueChanged;
}
