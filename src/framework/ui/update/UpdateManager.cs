using Tolva.Singleton;

namespace Tolva.Manager;

/// <summary>Relays the phases of the frame to listeners that are not components. A listener that throws ends that frame's pass.</summary>
public sealed class UpdateManager : MonoSingleton<UpdateManager>
{
    private Action? _updateList;
    private Action? _lateUpdateList;
    private Action? _fixedUpdateList;

    public void AddUpdateListener(Action action) => _updateList += action;
    public void RemoveUpdateListener(Action action) => _updateList -= action;
    public void AddLateUpdateListener(Action action) => _lateUpdateList += action;
    public void RemoveLateUpdateListener(Action action) => _lateUpdateList -= action;
    public void AddFixedUpdateListener(Action action) => _fixedUpdateList += action;
    public void RemoveFixedUpdateListener(Action action) => _fixedUpdateList -= action;

    protected override void Update() => _updateList?.Invoke();
    protected override void LateUpdate() => _lateUpdateList?.Invoke();
    protected override void FixedUpdate() => _fixedUpdateList?.Invoke();
}
