namespace Quen;

/// <summary>The item on offer and what each answer does.</summary>
public sealed class UseItemViewParam : UIViewParam
{
    public string Title = "";
    public string Content = "";
    public Item? item;
    public Action? ActionSure;
    public Action? ActionCancel;
}
