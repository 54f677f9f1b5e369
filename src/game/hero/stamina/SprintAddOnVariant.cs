using Vandrel.Platform;

/// <summary>Shows a speed-lines overlay exactly while the rig's "Run" button is held.</summary>
public sealed class SprintAddOnVariant : Component
{
    public Node? BlurryComicStrip;

    protected override void OnFrame()
    {
        bool run = RigInput.GetButton(RigInput.Run);
        if (BlurryComicStrip != null && BlurryComicStrip.ActiveSelf != run) BlurryComicStrip.SetActive(run);
    }
}
