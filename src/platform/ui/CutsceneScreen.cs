namespace Vandrel.Platform;

/// <summary>Marks a cutscene's screen: while one is shown, the overlays that belong to play (the secret clock's badge, the crosshair, the quest markers) stand aside.</summary>
public sealed class CutsceneScreen : Component
{
    private static readonly List<CutsceneScreen> Shown = new();

    /// <summary>True while any cutscene screen is shown.</summary>
    public static bool Holding
    {
        get
        {
            // A screen torn down with its scene may never have been disabled: count only the live ones.
            for (int i = Shown.Count - 1; i >= 0; i--)
            {
                if (!Shown[i].IsDestroyed && Shown[i].IsActiveAndEnabled) return true;
                Shown.RemoveAt(i);
            }
            return false;
        }
    }

    protected internal override void OnEnable()
    {
        if (!Shown.Contains(this)) Shown.Add(this);
    }

    protected internal override void OnDisable() => Shown.Remove(this);
}
