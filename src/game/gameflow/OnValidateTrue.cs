using Vandrel.Platform;

/// <summary>An editing aid: it has no behaviour while the game runs.</summary>
public sealed class OnValidateTrue : Component
{
    public bool isTrue;
    public Node? child;
    public IndicatorTarget? childS;
}
