/*
 * Stores the architecture handed over at registration, which comes before Init, so that OnInit can
 * already reach utilities and send events.
 */
using Tolva.Architecture.Rule;

namespace Tolva.Architecture;

/// <summary>The usual base of a model.</summary>
public abstract class AbstractModel : IModel
{
    private IArchitecture _architecture = null!;

    void IModel.Init() => OnInit();
    void ICanSetArchitecture.SetArchitecture(IArchitecture architecture) => _architecture = architecture;
    IArchitecture IBelongToArchitecture.GetArchitecture() => _architecture;

    protected abstract void OnInit();
}
