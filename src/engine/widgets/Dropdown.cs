namespace Quen.Engine;

/// <summary>A button that shows one of several options and unfolds the others on a tap.</summary>
public sealed class Dropdown : Button
{
    private string[] _options = [];
    private int _value;

    /// <summary>Raised when <see cref="Value"/> changes, by the player or by code.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>What is shown while the options are unfolded.</summary>
    public required Node Popup { get; init; }

    /// <summary>A hidden row inside <see cref="Popup"/>, with a button and a label. Its copies become its siblings.</summary>
    public required Node RowTemplate { get; init; }

    /// <summary>Setting them chooses the first, without a report.</summary>
    public IReadOnlyList<string> Options
    {
        get => _options;
        set
        {
            (_options, _value) = ([.. value], 0);
            Caption.Text = _options.FirstOrDefault();
            foreach (Node old in RowTemplate.Parent!.Children.Where(row => row != RowTemplate).ToArray())
                old.Destroy();
            foreach (var (index, option) in _options.Index())
                AddRow(index, option);
        }
    }

    public int Value
    {
        get => _value;
        set
        {
            if (value == _value || value < 0 || value >= _options.Length)
                return;
            Caption.Text = _options[_value = value];
            Changed?.Invoke(value);
        }
    }

    public override void OnClick(PointerEvent pointer) => Popup.Active = AcceptsClicks && !Popup.Active;

    private void AddRow(int index, string option)
    {
        Node row = RowTemplate.Instantiate(RowTemplate.Parent);
        row.Active = true;
        row.GetInChildren<Label>()!.Text = option;
        row.Get<Button>()!.SetListener(() => (Popup.Active, Value) = (false, index));
    }
}
