using Vandrel.Platform;

/// <summary>The open-world play controller. Only the members other parts already call stand here yet.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager? Instance;

    /// <summary>Holds the incoming-call countdowns while set.</summary>
    public bool IsTimeStop;

    protected override void OnCreate() => Instance = this;

    public void CloseShop_fun()
    {
    }
}
