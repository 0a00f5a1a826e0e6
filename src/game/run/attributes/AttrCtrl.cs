namespace Quen;

/// <summary>One attribute: the sum of what its named sources contribute, capped at the row's maximum.</summary>
public sealed class AttrCtrl(cfg.Role.AttrCfg? row = null)
{
    private Action? _onValueChanged;

    public int Value { get; private set; }

    /// <summary>The contribution of each source, oldest source first.</summary>
    public Dictionary<string, int> Attrs { get; set; } = [];

    public cfg.Role.AttrCfg? Cfg { get; } = row;

    /// <summary>A source's first contribution may be negative; a later change never takes it below 0.</summary>
    public void AddValue(string key, int addValue, bool updateAttr = true)
    {
        Attrs[key] = Attrs.TryGetValue(key, out int held) ? Math.Max(0, held + addValue) : addValue;
        if (updateAttr)
            UpdateAttr();
    }

    public void SetValue(string key, int value, bool updateAttr = true)
    {
        if (Attrs.TryGetValue(key, out int held) && held == value)
            return;
        Attrs[key] = value;
        if (updateAttr)
            UpdateAttr();
    }

    public void ResetByKey(string key, bool updateAttr = true)
    {
        if (Attrs.ContainsKey(key))
            Attrs[key] = 0;
        if (updateAttr)
            UpdateAttr();
    }

    /// <summary>Drops the contributions and the watchers, without telling them.</summary>
    public void Reset()
    {
        Value = 0;
        Attrs.Clear();
        _onValueChanged = null;
    }

    /// <summary>Sums anew and tells the watchers, whether or not the value changed.</summary>
    public void UpdateAttr()
    {
        int sum = Attrs.Values.Sum();
        Value = Cfg is { MaxValue: > 0 } ? Math.Min(sum, Cfg.MaxValue) : sum;
        _onValueChanged?.Invoke();
    }

    public void RegisterOnValueChanged(Action onValueChanged) => _onValueChanged += onValueChanged;

    public void UnregisterOnValueChanged(Action onValueChanged) => _onValueChanged -= onValueChanged;

    public string Info() => string.Concat(Attrs.Select(source => $"{source.Key}: {source.Value}\n"));
}
