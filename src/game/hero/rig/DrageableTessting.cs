using KTZ;
using Vandrel.Platform;

/// <summary>A test weight that the rope pulls: a 60 kg body, its own or one added at start.</summary>
public sealed class DrageableTessting : Component, IRopeDragable
{
    public const float MassKg = 60f;

    private Rigidbody? rb;

    protected override void OnStart()
    {
        rb = Node.Get<Rigidbody>() ?? Node.AddComponent(new Rigidbody());
        rb.Mass = MassKg;
    }

    public Rigidbody? GetRigidBody() => rb;

    public void OnPush() { }
}
