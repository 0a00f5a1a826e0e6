namespace Tolva.Singleton;

/// <summary>A class whose one instance comes from <see cref="SingletonCreator"/>.</summary>
public interface ISingleton
{
    /// <summary>Called whenever the instance has been found or made.</summary>
    void OnSingletonInit();
}
