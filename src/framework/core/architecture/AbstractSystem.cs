/*
 * Stores the architecture handed over at registration and passes Init on to OnInit, which does
 * nothing unless a system overrides it.
 */
using Tolva.Architecture.Rule;

namespace Tolva.Architecture;

/// <summary>The usual base of a system.</summary>
public abstract class AbstractSystem : ISystem
{
    private IArchitecture _architecture = null!;

    void ISystem.Init() => OnInit();
    void ICanSetArchitecture.SetArchitecture(IArchitecture architecture) => _architecture = architecture;
    IArchitecture IBelongToArchitecture.GetArchitecture() => _architecture;

    protected virtual void OnInit() { }
}
