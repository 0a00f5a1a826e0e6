using System.Diagnostics.CodeAnalysis;

namespace Tolva.Extension;

/// <summary>Plain reference tests: a destroyed object is not null. <see cref="Liveness.IsAlive"/> tells those apart.</summary>
public static class ObjectExtension
{
    public static bool IsNull([NotNullWhen(false)] this EngineObject? self) => self is null;
    public static bool IsNotNull([NotNullWhen(true)] this EngineObject? self) => self is not null;
}
