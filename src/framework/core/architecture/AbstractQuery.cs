/*
 * Stores the architecture, which has to be set before Execute, so that OnExecute can reach models,
 * systems and further queries.
 */
namespace Tolva.Architecture;

/// <summary>The usual base of a query.</summary>
public abstract class AbstractQuery<T> : IQuery<T>
{
    private IArchitecture _architecture = null!;

    public T Execute() => OnExecute();
    public void SetArchitecture(IArchitecture architecture) => _architecture = architecture;
    public IArchitecture GetArchitecture() => _architecture;

    protected abstract T OnExecute();
}
