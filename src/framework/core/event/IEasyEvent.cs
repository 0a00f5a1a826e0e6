namespace Tolva.Event;

/// <summary>Marks a multicast event, and by convention the payload classes sent over a bus.</summary>
public interface IEasyEvent;

public static class EasyEventExtension
{
    public static T? As<T>(this IEasyEvent? self) where T : class, IEasyEvent => self as T;
}
