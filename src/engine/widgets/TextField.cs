/*
 * Keeps the committed text apart from the composition still in progress and shows the two joined
 * in a label. Typing, deleting and assignments by code go through the Text setter, which redraws
 * before it raises Changed, while composing only redraws.
 */
using System.Globalization;

namespace Quen.Engine;

/// <summary>One line of typed, composed or pasted text. Writing goes on at its end.</summary>
public sealed class TextField : Component, IClickHandler
{
    private const float BlinkSeconds = 0.5f;

    private string _text = "";
    private string _composing = "";

    /// <summary>Raised when the text changes, by the player or by code.</summary>
    public event Action<string>? Changed;

    public required Label Label { get; init; }
    public Label? Placeholder { get; init; }
    public Node? Caret { get; init; }
    public bool IsFocused => Input.Focus == this;

    public string Text
    {
        get => _text;
        set
        {
            // Line breaks go before the comparison, so setting "a", a line break and "b" over "ab"
            // raises no event.
            value = value.ReplaceLineEndings("");
            if (value == _text)
                return;
            _text = value;
            Show();
            Changed?.Invoke(_text);
        }
    }

    public void OnClick(PointerEvent pointer) => Input.Focus = this;

    protected override void Start() => Show();

    protected override void OnDisable()
    {
        if (IsFocused)
            Input.Focus = null;
    }

    protected internal override void Update() => Caret?.Active = IsFocused && (int)(Clock.UnscaledTime / BlinkSeconds) % 2 == 0;

    internal void Type(string text)
    {
        // The finished text replaces the composition, which would otherwise still be shown behind
        // it.
        Compose("");
        Text += text;
    }

    internal void Compose(string text)
    {
        _composing = text;
        Show();
    }

    internal void DeleteLast()
    {
        // The cut is at the start of the last text element, so a letter and its combining accent
        // go together.
        if (_text.Length > 0 && _composing.Length == 0)
            Text = _text[..StringInfo.ParseCombiningCharacters(_text)[^1]];
    }

    /// <summary>Shows as much of the end of the text as fits.</summary>
    private void Show()
    {
        const int MostVisible = 200;
        string shown = _text + _composing;
        Placeholder?.SetActive(shown.Length == 0);
        Label.Rich = Label.Wrap = Label.ChineseMarks = false;
        // Capping the text first bounds the loop below, which measures again after each dropped
        // character.
        Label.Text = shown[Math.Max(0, shown.Length - MostVisible)..];
        while (Label.Text.Length > 1 && Label.PreferredWidth > Label.Node.Width)
            Label.Text = Label.Text[1..];
        Caret?.WorldPosition = Label.Node.ToWorld(new Vector3(Label.Node.Rect.X + Label.PreferredWidth + 2, Label.Node.Rect.Center.Y, 0));
    }
}
