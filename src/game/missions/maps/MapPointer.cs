/*
 * Keeps one live pointer in a static slot and shows its sparkle node until a timer hides it.
 */
using Vandrel.Platform;

/// <summary>The big map's pointer: flashes its win sparkle for two seconds when asked.</summary>
public sealed class MapPointer : Component
{
    public const float SparkleSeconds = 2f;

    public static MapPointer? Instance;
    public Node? winParticle;

    protected override void OnCreate()
    {
        // A slot whose holder is already destroyed is taken over, not treated as a duplicate.
        if (Instance != null && !Instance.IsDestroyed && !ReferenceEquals(Instance, this))
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not clear the slot the first pointer still holds.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public void WinParticle()
    {
        winParticle?.SetActive(true);
        After(SparkleSeconds, Hide);
    }

    private void Hide() => winParticle?.SetActive(false);
}
