using Vandrel.Platform;

/// <summary>An effect that hides itself a while after it is shown, so the next show starts it again.</summary>
public sealed class HideAfter : Component
{
    public float Seconds = 1f;

    protected override void OnEnable() => After(Seconds, Hide);

    protected override void OnDisable() => Cancel(Hide);

    private void Hide() => Node.SetActive(false);
}
