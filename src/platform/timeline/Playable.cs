namespace Vandrel.Platform;

/// <summary>A node of a playable graph: a behaviour with weighted inputs, such as a track's mixer and its clips.</summary>
public class Playable
{
    private readonly List<Playable?> inputs = new();
    private readonly List<float> weights = new();

    protected Playable(PlayableGraph graph, PlayableBehaviour? behaviour, int inputCount)
    {
        Graph = graph;
        Behaviour = behaviour;
        SetInputCount(inputCount);
        graph.Playables.Add(this);
    }

    public PlayableGraph Graph { get; }
    public PlayableBehaviour? Behaviour { get; }

    /// <summary>Seconds since the clip of this playable began (the mixer's is the timeline's time).</summary>
    public double Time { get; internal set; }
    public double Duration { get; internal set; }
    /// <summary>Between its play and pause calls.</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>A playable without behaviour of its own, such as a plain mixer.</summary>
    public static Playable Create(PlayableGraph graph, int inputCount = 0) => new(graph, null, inputCount);

    public int GetInputCount() => inputs.Count;

    public void SetInputCount(int count)
    {
        while (inputs.Count < count) { inputs.Add(null); weights.Add(0f); }
        if (inputs.Count > count) { inputs.RemoveRange(count, inputs.Count - count); weights.RemoveRange(count, weights.Count - count); }
    }

    public Playable? GetInput(int index) => index >= 0 && index < inputs.Count ? inputs[index] : null;

    public float GetInputWeight(int index) => index >= 0 && index < weights.Count ? weights[index] : 0f;

    public void SetInputWeight(int index, float weight)
    {
        if (index >= 0 && index < weights.Count) weights[index] = Math.Clamp(weight, 0f, 1f);
    }

    public void ConnectInput(int index, Playable? input, float weight = 0f)
    {
        if (index >= inputs.Count) SetInputCount(index + 1);
        inputs[index] = input;
        weights[index] = Math.Clamp(weight, 0f, 1f);
    }

    /// <summary>The behaviour as the given type, or null when it is another.</summary>
    public T? GetBehaviour<T>() where T : PlayableBehaviour => Behaviour as T;
}
