namespace Quen.Engine;

/// <summary>
/// A small state machine of named states on up to three layers. Each layer is in one state at a time; transitions move it on
/// when their bool parameter is set, or when the state has run for a time. Entering a state tells its behaviours.
/// </summary>
public sealed class Animator : Component
{
    public const int MaxLayers = 3;

    private readonly List<AnimatorLayer> _layers = [];
    private readonly Dictionary<string, bool> _bools = [];

    /// <summary>Every entered state, with its layer; for looks that follow the states.</summary>
    public event Action<int, string>? StateEntered;

    public int LayerCount => _layers.Count;

    /// <summary>Adds a layer; its first state is the one it starts in.</summary>
    public Animator AddLayer(params string[] states)
    {
        if (_layers.Count == MaxLayers)
            throw new InvalidOperationException($"An animator has at most {MaxLayers} layers.");
        if (states.Length == 0)
            throw new ArgumentException("A layer needs a state to start in.", nameof(states));
        _layers.Add(new AnimatorLayer(states));
        return this;
    }

    public Animator AddBool(string name)
    {
        _bools.TryAdd(name, false);
        return this;
    }

    /// <summary>From one state to another of the same layer, once <paramref name="when"/> is true and the state has run <paramref name="after"/> seconds.</summary>
    public Animator AddTransition(string from, string to, string? when = null, float after = 0)
    {
        AnimatorLayer layer = _layers[LayerOf(from)];
        if (!layer.States.Contains(to))
            throw new ArgumentException($"'{to}' is not on the layer of '{from}'.", nameof(to));
        if (when != null)
            AddBool(when);
        layer.Transitions.Add(new AnimatorTransition(from, to, when, after));
        return this;
    }

    public Animator AddBehaviour(string state, StateMachineBehaviour behaviour)
    {
        _layers[LayerOf(state)].Behaviours.Add((state, behaviour));
        return this;
    }

    public bool HasBool(string name) => _bools.ContainsKey(name);
    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    /// <summary>An unknown name is added, as an animator would take a parameter it was not given.</summary>
    public void SetBool(string name, bool value) => _bools[name] = value;

    /// <summary>Enters a state at once. Without a layer, the layer that holds the state.</summary>
    public void Play(string state, int layer = -1)
    {
        int index = layer < 0 ? LayerOf(state) : layer;
        if (!_layers[index].States.Contains(state))
            throw new ArgumentException($"Layer {index} has no state '{state}'.", nameof(state));
        Enter(index, state);
    }

    public bool IsInState(int layer, string state) => layer < _layers.Count && _layers[layer].Current == state;

    public string? StateOf(int layer) => layer < _layers.Count ? _layers[layer].Current : null;

    protected override void Start()
    {
        for (int i = 0; i < _layers.Count; i++)
        {
            if (_layers[i].Current == null)
                Enter(i, _layers[i].States[0]);
        }
    }

    protected internal override void Update()
    {
        for (int i = 0; i < _layers.Count; i++)
        {
            AnimatorLayer layer = _layers[i];
            layer.Time += Clock.DeltaTime;
            foreach (AnimatorTransition transition in layer.Transitions)
            {
                if (transition.From == layer.Current && layer.Time >= transition.After && (transition.When == null || GetBool(transition.When)))
                {
                    Enter(i, transition.To);
                    break;
                }
            }
        }
    }

    private void Enter(int index, string state)
    {
        AnimatorLayer layer = _layers[index];
        (layer.Current, layer.Time) = (state, 0);
        foreach (var (name, behaviour) in layer.Behaviours.ToArray())
        {
            if (name == state)
                Log.Guard(() => behaviour.OnStateEnter(this, index, state));
        }

        StateEntered?.Invoke(index, state);
    }

    private int LayerOf(string state)
    {
        int index = _layers.FindIndex(layer => layer.States.Contains(state));
        return index >= 0 ? index : throw new ArgumentException($"No layer has a state '{state}'.", nameof(state));
    }

    private sealed class AnimatorLayer(string[] states)
    {
        public string[] States { get; } = states;
        public List<AnimatorTransition> Transitions { get; } = [];
        public List<(string State, StateMachineBehaviour Behaviour)> Behaviours { get; } = [];
        public string? Current { get; set; }
        public double Time { get; set; }
    }

    private sealed record AnimatorTransition(string From, string To, string? When, float After);
}
