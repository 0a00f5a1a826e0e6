namespace Tolva.Event;

/// <summary>A listener for one type of event on the global bus.</summary>
public interface ITypeEvent<T>
{
    void Action(T e);
}

public static class TypeEventExtension
{
    public static IUnregister RegisterEvent<T>(this ITypeEvent<T> self) where T : struct => TypeEventSystem.Global.Register<T>(self.Action);
    public static void UnregisterEvent<T>(this ITypeEvent<T> self) where T : struct => TypeEventSystem.Global.Unregister<T>(self.Action);
}
