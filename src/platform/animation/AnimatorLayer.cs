namespace Vandrel.Platform;

/// <summary>A state machine of a controller, laid over the layers below it with a weight and, optionally, only on some bones.</summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorTransition> anyState = new();
    private readonly HashSet<string>? mask;

    private readonly AnimatorController owner;

    internal AnimatorLayer(AnimatorController owner, string name, float weight, IEnumerable<string>? mask)
    {
        this.owner = owner;
        Name = name;
        DefaultWeight = weight;
        this.mask = mask is null ? null : new HashSet<string>(mask);
    }

    public string Name { get; }

    public float DefaultWeight { get; }

    /// <summary>Whether IK handlers are called for this layer.</summary>
    public bool IkPass { get; set; }

    /// <summary>The state the layer starts in: the first added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    /// <summary>True when the layer may move this bone.</summary>
    public bool Affects(string bone) => mask is null || mask.Contains(bone);

    public AnimatorState AddState(string name, Motion? motion = null)
    {
        foreach (var s in states)
            if (s.Name == name) throw new ArgumentException($"layer {Name} already has a state {name}");
        var state = new AnimatorState(name, motion, states.Count);
        states.Add(state);
        DefaultState ??= state;
        owner.Changed();
        return state;
    }

    /// <summary>A transition that may leave whatever state the layer is in.</summary>
    public AnimatorTransition FromAnyState(AnimatorState destination)
    {
        var t = new AnimatorTransition(destination);
        anyState.Add(t);
        return t;
    }

    public AnimatorState? Find(int nameHash)
    {
        for (int i = 0; i < states.Count; i++)
            if (states[i].NameHash == nameHash) return states[i];
        return null;
    }

    public AnimatorState? Find(string name) => Find(Animator.StringToHash(name));
}
