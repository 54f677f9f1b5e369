using Vandrel.Platform;

/// <summary>The play scene's ad offers and dialogs. Only what other parts already call stands here yet.</summary>
public sealed class AdManager : Component
{
    public static AdManager? Instance;

    protected override void OnCreate() => Instance = this;

    /// <summary>The timed break ad; it comes with the play scene's ad dialogs.</summary>
    public void CheckAdTime()
    {
    }
}
