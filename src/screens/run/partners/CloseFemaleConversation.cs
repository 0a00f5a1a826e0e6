namespace Quen;

/// <summary>A touch on its node closes a partner's words together with it.</summary>
public sealed class CloseFemaleConversation : Component, IClickHandler
{
    public Node? NeedToCloseObject;

    public void OnClick(PointerEvent pointer)
    {
        NeedToCloseObject?.SetActive(false);
        Node.SetActive(false);
    }
}
