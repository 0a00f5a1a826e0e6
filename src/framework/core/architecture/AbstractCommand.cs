/*
 * Stores the architecture, which has to be set before Execute, because the extension methods that
 * OnExecute may call read it from here.
 */
using Tolva.Architecture.Rule;

namespace Tolva.Architecture;

/// <summary>The usual base of a command.</summary>
public abstract class AbstractCommand : ICommand
{
    private IArchitecture _architecture = null!;

    void ICommand.Execute() => OnExecute();
    void ICanSetArchitecture.SetArchitecture(IArchitecture architecture) => _architecture = architecture;
    IArchitecture IBelongToArchitecture.GetArchitecture() => _architecture;

    protected abstract void OnExecute();
}
