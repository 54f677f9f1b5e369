namespace Vandrel.Platform;

/// <summary>A playable that runs a behaviour of the given type, made fresh for each graph.</summary>
public sealed class ScriptPlayable<T> : Playable where T : PlayableBehaviour, new()
{
    private ScriptPlayable(PlayableGraph graph, T behaviour, int inputCount) : base(graph, behaviour, inputCount) { }

    public static new ScriptPlayable<T> Create(PlayableGraph graph, int inputCount = 0) => new(graph, new T(), inputCount);

    public T GetBehaviour() => (T)Behaviour!;
}
