namespace Quen.Engine;

/// <summary>One reusable row or grid cell of a <see cref="ListView{T}"/>.</summary>
public abstract class ListCell<T>
{
    /// <summary>The cell's widgets. The list places, sizes and shows it before each <see cref="Bind"/>, which may hide it again.</summary>
    public Node Root { get; private set; } = null!;

    /// <summary>The item shown last. After a wait, compare it with the one that the wait began for.</summary>
    public T Item { get; private set; } = default!;

    /// <summary>The item's place in the list; -1 while the cell is idle.</summary>
    public int Index { get; internal set; } = -1;

    protected abstract Node Build();
    protected abstract void Bind(T item);

    /// <summary>Once, when the widgets exist and before the first binding.</summary>
    protected virtual void OnCreate() { }

    protected internal virtual void OnDestroy() { }

    internal void Create(Node parent)
    {
        Root = Build();
        Root.SetParent(parent);
        OnCreate();
    }

    internal void Show(T item, int index)
    {
        (Item, Index) = (item, index);
        Root.Active = true;
        Bind(item);
    }
}
