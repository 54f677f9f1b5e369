namespace Vandrel.Platform;

/// <summary>An animator's program: its parameters and its layers of states. Shared by every animator that plays it.</summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = new();
    private readonly List<AnimatorLayer> layers = new();
    private readonly Dictionary<int, int> byHash = new();

    public AnimatorController(string name)
    {
        Name = name;
        layers.Add(new AnimatorLayer(this, "Base Layer", 1f, null));
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public AnimatorLayer BaseLayer => layers[0];

    /// <summary>Raised by every change, so animators playing it bind again.</summary>
    internal int Version { get; private set; }

    internal void Changed() => Version++;

    public AnimatorController AddBool(string name, bool value = false) => Add(new AnimatorParameter(name, AnimatorParameterKind.Bool, DefaultBool: value));

    public AnimatorController AddFloat(string name, float value = 0f) => Add(new AnimatorParameter(name, AnimatorParameterKind.Float, DefaultFloat: value));

    public AnimatorController AddInt(string name, int value = 0) => Add(new AnimatorParameter(name, AnimatorParameterKind.Int, DefaultInt: value));

    public AnimatorController AddTrigger(string name) => Add(new AnimatorParameter(name, AnimatorParameterKind.Trigger));

    /// <summary>Adds a layer over the others; a mask names the only bones it moves.</summary>
    public AnimatorLayer AddLayer(string name, float weight = 1f, IEnumerable<string>? mask = null)
    {
        var layer = new AnimatorLayer(this, name, weight, mask);
        layers.Add(layer);
        Version++;
        return layer;
    }

    /// <summary>The parameter's position, or -1 when the controller has none of that name.</summary>
    public int IndexOf(int hash) => byHash.TryGetValue(hash, out int i) ? i : -1;

    public AnimatorParameter? Parameter(string name)
    {
        int i = IndexOf(Animator.StringToHash(name));
        return i < 0 ? null : parameters[i];
    }

    /// <summary>Every clip the controller can play, each once.</summary>
    public IEnumerable<AnimationClip> Clips()
    {
        var seen = new HashSet<AnimationClip>();
        foreach (var l in layers)
            foreach (var s in l.States)
            {
                if (s.Motion is AnimationClip c && seen.Add(c)) yield return c;
                if (s.Motion is BlendTree t)
                    foreach (var ch in t.Children)
                        if (seen.Add(ch.Clip)) yield return ch.Clip;
            }
    }

    private AnimatorController Add(AnimatorParameter p)
    {
        if (byHash.ContainsKey(p.Hash)) throw new ArgumentException($"controller {Name} already has a parameter {p.Name}");
        byHash[p.Hash] = parameters.Count;
        parameters.Add(p);
        Version++;
        return this;
    }
}
