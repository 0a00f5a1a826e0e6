namespace Quen.Engine;

// Typing goes to the text field that was tapped last.
public static partial class Input
{
    /// <summary>While there is one, the host keeps its text input and input method on.</summary>
    public static TextField? Focus { get; internal set; }

    public static void ReportText(string text) => Reported.Enqueue(() => Focus?.Type(text));

    /// <summary>What the input method is composing and has not committed yet.</summary>
    public static void ReportComposition(string text) => Reported.Enqueue(() => Focus?.Compose(text));

    public static void ReportBackspace() => Reported.Enqueue(() => Focus?.DeleteLast());
    public static void ReportPaste() => Reported.Enqueue(() => Focus?.Type(App.Clipboard));
}
