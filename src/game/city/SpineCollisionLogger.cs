using Vandrel.Platform;

/// <summary>A test aid on a ragdoll's spine collider: it writes every collision there to the debug log.</summary>
public sealed class SpineCollisionLogger : Component, ICollisionEnter
{
    public void OnCollisionEnter(Collision collision) => Log.Info("COLLISION DETECTED SPINE COLLIDER");
}
