using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Plays a controller's state machines on the bones under its object: parameters, cross-fades, layers, root motion, IK, clip events and state code.</summary>
public sealed partial class Animator : Component
{
    /// <summary>The program to play; bones are bound by name under this object.</summary>
    public AnimatorController? Controller;

    /// <summary>Playback rate of every layer.</summary>
    public float Speed = 1f;

    /// <summary>Takes the root bone's travel out of the pose and moves the object by it (or hands it to an <see cref="IRootMotionHandler"/>).</summary>
    public bool ApplyRootMotion;

    public AnimatorUpdateMode UpdateMode = AnimatorUpdateMode.Normal;

    /// <summary>Names the limbs for IK goals and the head for looking.</summary>
    public IkRig? Ik;

    internal bool Listed;

    private AnimatorController? bound;
    private int boundVersion = -1;
    private bool playing;
    private LayerRuntime[] layers = Array.Empty<LayerRuntime>();

    /// <summary>Name of the current state of the base layer ("" before anything plays).</summary>
    public string CurrentState => layers.Length > 0 ? layers[0].Current.State?.Name ?? "" : "";

    /// <summary>World-space travel of the root in the last step.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>World-space turn of the root in the last step.</summary>
    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Root travel of the last step divided by its length.</summary>
    public Vector3 Velocity { get; private set; }

    public int LayerCount => layers.Length;

    /// <summary>Seconds the last step advanced (before state speeds).</summary>
    public float LastDelta { get; private set; }

    /// <summary>A name's id: the same for the same text in every run, so ids can be computed once and kept.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            uint h = 2166136261;
            foreach (char ch in name)
            {
                h ^= ch;
                h *= 16777619;
            }
            return (int)h;
        }
    }

    // Bound ahead by Prepare: creation keeps that runtime instead of making it afresh. A copy never keeps its original's.
    private bool preparedAhead;

    internal override void OnCopied() => preparedAhead = false;

    protected internal override void OnCreate()
    {
        if (!preparedAhead) FreshRuntime();
        preparedAhead = false;
        EnsureBound();
    }

    /// <summary>
    /// Binds the controller to the bones now, while the object is still hidden, so that showing it first does not build its
    /// runtime in the middle of play: for crowds built with the scene and shown later. Its rest pose is the bones' place now.
    /// </summary>
    public void Prepare()
    {
        if (Created) return;
        if (!preparedAhead)
        {
            FreshRuntime();
            preparedAhead = true;
        }
        EnsureBound();
    }

    protected internal override void OnEnable()
    {
        // A shown animator starts over: default states, parameters and weights.
        EnsureBound();
        Restart();
        AnimatorSystem.Add(this);
    }

    protected internal override void OnDisable()
    {
        AnimatorSystem.Remove(this);
        for (int i = 0; i < layers.Length; i++)
        {
            ExitState(i, layers[i].Next);
            ExitState(i, layers[i].Current);
        }
        playing = false;
    }

    /// <summary>Binds the controller again: bones, parameters and states start over.</summary>
    public void Rebind()
    {
        bound = null;
        EnsureBound();
        Restart();
    }

    /// <summary>Advances by <paramref name="seconds"/> now; the world does this every frame for shown animators.</summary>
    public void Evaluate(float seconds)
    {
        EnsureBound();
        if (bound is null) return;
        if (!playing) Restart();
        Advance(seconds);
    }

    internal void Step()
    {
        float dt = UpdateMode == AnimatorUpdateMode.UnscaledTime ? Clock.RealDelta : Clock.Delta;
        Evaluate(dt);
    }

    private void EnsureBound()
    {
        if (Controller is null)
        {
            bound = null;
            layers = Array.Empty<LayerRuntime>();
            return;
        }
        if (ReferenceEquals(bound, Controller) && boundVersion == Controller.Version) return;
        bound = Controller;
        boundVersion = Controller.Version;
        BindParameters(Controller);
        var ls = new LayerRuntime[Controller.Layers.Count];
        for (int i = 0; i < ls.Length; i++)
        {
            var layer = Controller.Layers[i];
            var copies = new StateBehaviour[layer.States.Count][];
            for (int s = 0; s < copies.Length; s++)
            {
                var templates = layer.States[s].Behaviours;
                copies[s] = new StateBehaviour[templates.Count];
                for (int b = 0; b < templates.Count; b++) copies[s][b] = templates[b].Copy();
            }
            ls[i] = new LayerRuntime(layer, copies);
        }
        layers = ls;
        BindBones(Controller);
        playing = false;
    }

    private void Restart()
    {
        if (bound is null) return;
        ResetParameters();
        for (int i = 0; i < layers.Length; i++)
        {
            var l = layers[i];
            l.Weight = i == 0 ? 1f : l.Layer.DefaultWeight;
            l.Next.Clear();
            l.FadeElapsed = l.FadeDuration = 0;
            if (l.Layer.DefaultState is { } d) l.Current.Start(d, 0);
            else l.Current.Clear();
        }
        DeltaPosition = Vector3.Zero;
        DeltaRotation = Quaternion.Identity;
        Velocity = Vector3.Zero;
        playing = true;
    }

    // ---------------------------------------------------------------- layers

    public int GetLayerIndex(string name)
    {
        for (int i = 0; i < layers.Length; i++)
            if (layers[i].Layer.Name == name) return i;
        return -1;
    }

    public float GetLayerWeight(int layer) => layer >= 0 && layer < layers.Length ? layers[layer].Weight : 0f;

    /// <summary>Sets how much a layer covers those below it; the base layer always weighs 1.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        EnsureBound();
        if (layer > 0 && layer < layers.Length) layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
    }

    // ---------------------------------------------------------------- playing states

    /// <summary>Jumps to a state at once, from <paramref name="normalizedTime"/> (the start by default, so playing the current state restarts it). Layer -1 means the first layer that has the state.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0f) => Play(StringToHash(state), layer, normalizedTime, state);

    public void Play(int stateHash, int layer = -1, float normalizedTime = 0f) => Play(stateHash, layer, normalizedTime, null);

    /// <summary>Cross-fades to a state over a share of the current state's length.</summary>
    public void CrossFade(string state, float normalizedDuration, int layer = -1, float normalizedOffset = 0f) =>
        CrossFade(StringToHash(state), normalizedDuration, layer, normalizedOffset, false, state);

    public void CrossFade(int stateHash, float normalizedDuration, int layer = -1, float normalizedOffset = 0f) =>
        CrossFade(stateHash, normalizedDuration, layer, normalizedOffset, false, null);

    /// <summary>Cross-fades to a state over a number of seconds.</summary>
    public void CrossFadeInFixedTime(string state, float seconds, int layer = -1, float normalizedOffset = 0f) =>
        CrossFade(StringToHash(state), seconds, layer, normalizedOffset, true, state);

    public bool HasState(int layer, int stateHash) => layer >= 0 && layer < layers.Length && layers[layer].Layer.Find(stateHash) is not null;

    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0) =>
        layer >= 0 && layer < layers.Length ? Info(layers[layer].Current) : default;

    public AnimatorStateInfo GetNextStateInfo(int layer = 0) =>
        layer >= 0 && layer < layers.Length ? Info(layers[layer].Next) : default;

    public bool IsInTransition(int layer = 0) => layer >= 0 && layer < layers.Length && layers[layer].InTransition;

    private void Play(int hash, int layer, float normalizedTime, string? name)
    {
        EnsureBound();
        if (!playing) Restart();
        if (!FindState(hash, ref layer, out var state, name)) return;
        var l = layers[layer];
        ExitState(layer, l.Next);
        l.Next.Clear();
        l.FadeElapsed = l.FadeDuration = 0;
        ExitState(layer, l.Current);
        l.Current.Start(state, float.IsFinite(normalizedTime) ? normalizedTime : 0f);
    }

    private void CrossFade(int hash, float duration, int layer, float offset, bool fixedTime, string? name)
    {
        EnsureBound();
        if (!playing) Restart();
        if (!FindState(hash, ref layer, out var state, name)) return;
        float seconds = fixedTime ? duration : duration * LengthOf(layers[layer].Current);
        BeginTransition(layer, state, seconds, offset);
    }

    private bool FindState(int hash, ref int layer, out AnimatorState state, string? name)
    {
        state = null!;
        if (layer < 0)
        {
            for (int i = 0; i < layers.Length; i++)
                if (layers[i].Layer.Find(hash) is { } s) { state = s; layer = i; return true; }
        }
        else if (layer < layers.Length && layers[layer].Layer.Find(hash) is { } s)
        {
            state = s;
            return true;
        }
        WarnOnce(hash, $"animator on {Node?.Name ?? "?"} has no state {name ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        return false;
    }

    private AnimatorStateInfo Info(StatePlayback p)
    {
        var s = p.State;
        if (s is null) return default;
        bool loop = s.Motion switch
        {
            AnimationClip c => c.Loop,
            BlendTree t => t.Children[0].Clip.Loop,
            _ => false,
        };
        return new AnimatorStateInfo(s.Name, s.NameHash, p.Normalized, LengthOf(p), s.Speed * SpeedFactor(s), loop, s.Tag);
    }

    private static readonly HashSet<int> warned = new();

    private static void WarnOnce(int key, string message)
    {
        if (warned.Add(key)) Log.Error(message);
    }
}
