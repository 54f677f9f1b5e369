using Vandrel.Platform;

/// <summary>Shows one object and hides another.</summary>
public sealed class hideAndOn : Component
{
    public Node OnObject = null!;
    public Node OffObject = null!;

    public void WhenComplete()
    {
        OnObject.SetActive(true);
        OffObject.SetActive(false);
    }
}
