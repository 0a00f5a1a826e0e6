using Tolva.Architecture;

namespace Quen;

/// <summary>The rules of daily tasks, which the game does not have; not registered.</summary>
public sealed class TaskSystem : AbstractSystem
{
    protected override void OnInit() { }
}
