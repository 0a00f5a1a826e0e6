namespace Quen.Engine;

/// <summary>Something loaded from the packed content.</summary>
public abstract class Asset : EngineObject
{
    public override void Destroy() => IsDestroyed = true;

    /// <summary>Frees the memory that can be read again. Whoever still shows or plays the asset is not disturbed.</summary>
    public virtual void Release() { }
}
