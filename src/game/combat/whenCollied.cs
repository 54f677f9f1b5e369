using Vandrel.Platform;

/// <summary>A body that explodes on its first collision (or after ten seconds): it scatters debris, throws bodies about and damages what is near by tag.</summary>
public sealed class whenCollied : BlastEffect, ICollisionEnter
{
    public string[] TargetTag = Array.Empty<string>();

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.CompareTag(Tags.Boundary)) return;
        Debris(Node.Position);
        GoOffNow();
    }
}
