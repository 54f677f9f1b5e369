using Vandrel.Platform;

/// <summary>Where the secret-mode badge sits in one scene.</summary>
public sealed class TimerAnchors
{
    public string name = "";
    public Node RectTrans = null!;
}
