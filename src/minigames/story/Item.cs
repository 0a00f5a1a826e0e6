using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>A thing in the tray that the player drags onto the picture.</summary>
public sealed class Item : Component, IPressHandler, IDragHandler
{
    public Node[] mTargetPosArray = [];
    public Animator[] tarAnimatorArray = [];
    public string tarAnimParm = "";
    public Node parentOriTs = null!;
    public bool isMoouse;
    public Image itemImg = null!;

    protected override void Start() => (parentOriTs, itemImg) = (Node.Parent!, Node.Get<Image>()!);

    public void OnPointerDown(PointerEvent pointer) => OnTouchDown();
    public void OnDrag(PointerEvent pointer) => OnTouchMove(pointer.Position);
    public void OnPointerUp(PointerEvent pointer) => OnTouchUp();

    /// <summary>Lifts the item out of the tray, so that it is drawn above everything while it moves.</summary>
    public void OnTouchDown()
    {
        isMoouse = true;
        parentOriTs ??= Node.Parent!;
        Node.SetParent(parentOriTs.Parent!.Parent!.Parent, keepWorldPlacement: true);
    }

    public void OnTouchMove(Vector2 screen)
    {
        if (isMoouse)
            Node.WorldPosition = Screen.ToWorld(screen);
    }

    public void OnTouchUp()
    {
        if (!isMoouse)
            return;
        Vector2 drop = Screen.FromWorld(Node.WorldPosition);
        Node.SetParent(parentOriTs);
        isMoouse = false;
        Node.AnchoredPosition = Vector2.Zero;
        for (int i = 0; i < mTargetPosArray.Length; i++)
        {
            Node zone = mTargetPosArray[i];
            if (!zone.ActiveInTree || !zone.ContainsScreenPoint(drop))
                continue;
            if (tarAnimatorArray[i].Get<EventBehaviour>() is { } target && target.CheckState(tarAnimParm))
                Taken();
            return;
        }
    }

    /// <summary>Empties the slot: the thing is spent, so its name goes with it and the frame stands empty.</summary>
    private void Taken()
    {
        Node.Active = false;
        if (parentOriTs.Parent?.Find("Name") is { } name)
            name.Active = false;
    }
}
