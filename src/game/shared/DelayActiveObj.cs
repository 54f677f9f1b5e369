using Vandrel.Platform;

/// <summary>Shows an object a while after being enabled.</summary>
public sealed class DelayActiveObj : Component
{
    public Node Obj = null!;
    public float ActiveTime;

    protected override void OnEnable()
    {
        Cancel(Active);
        After(ActiveTime, Active);
    }

    public void Active() => Obj.SetActive(true);
}
