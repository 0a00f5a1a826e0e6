using System.Collections;

namespace Quen.Engine;

/// <summary>Behaviour attached to a <see cref="Quen.Engine.Node"/>. An error in a hook is logged and the frame goes on.</summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private bool _awake;
    private bool _started;

    public Node Node { get; private set; } = null!;

    public override string Name
    {
        get => Node?.Name ?? "";
        set => Node.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncActivity();
        }
    }

    /// <summary>Enabled, on a node that is active in the live tree.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsScheduled { get; set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Shows or hides the component's node.</summary>
    public void SetActive(bool active) => Node.Active = active;

    /// <summary>
    /// Runs the routine to its first wait. It yields null for a frame, a <see cref="Pause"/>, a task or another routine,
    /// and it ends when the node is hidden or the component destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Removes the component at the end of the frame.</summary>
    public override void Destroy() => Stage.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Retire();
        Node?.Remove(this);
    }

    /// <summary>Once, when the node first is active in the live tree; during the add when it already is.</summary>
    protected virtual void Awake() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected virtual void Start() { }

    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnQuit() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>On a fresh copy, before it wakes: the place to drop caches that must not be shared with the original.</summary>
    protected internal virtual void OnCloned() { }

    internal void AttachTo(Node node) => Node = node;

    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy._awake = copy._started = copy.IsRunning = copy.IsScheduled = copy.IsDestroyed = false;
        return copy;
    }

    internal void SyncActivity()
    {
        if (IsDestroyed || Node == null)
            return;
        if (!_awake && Node.ActiveInTree)
        {
            _awake = true;
            Log.Guard(this, static self => self.Awake());
        }

        SetRunning(_enabled && Node.ActiveInTree && !IsDestroyed);
    }

    internal void StartOnce()
    {
        if (_started || !IsRunning)
            return;
        _started = true;
        Log.Guard(this, static self => self.Start());
    }

    internal bool IsReady => IsRunning && _started;

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        if (_awake)
        {
            _awake = false;
            Log.Guard(this, static self => self.OnDestroy());
        }

        IsDestroyed = true;
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Hooks.Schedule(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }
}
