namespace Tolva.Event;

/// <summary>An owner of registrations that ends them all at once.</summary>
public interface IUnregisterList
{
    List<IUnregister> UnregisterList { get; }
}

public static class UnregisterListExtension
{
    public static void AddToUnregisterList(this IUnregister self, IUnregisterList owner) => owner.UnregisterList.Add(self);

    public static void UnregisterAll(this IUnregisterList self)
    {
        self.UnregisterList.ForEach(handle => handle.Unregister());
        self.UnregisterList.Clear();
    }
}
