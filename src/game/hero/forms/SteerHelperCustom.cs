using System.Collections;
using Vandrel.Platform;

/// <summary>Frees a car's rotation only while a ray finds ground below it; after a long time in the air it gives up and frees it anyway.</summary>
public sealed class SteerHelperCustom : Component
{
    public Rigidbody? rb;
    public bool onGround = true;
    public int Threshold = 5;
    public float rayHeight = 10f;
    public Routine? GroundHelper;

    protected override void OnStart() => rb = Node.Get<Rigidbody>();

    public bool GetGrounded() => onGround;

    protected override void OnPhysicsStep()
    {
        if (rb == null) return;
        onGround = false;
        if (Physics.Raycast(Node.Position, -System.Numerics.Vector3.UnitY, out _, rayHeight))
        {
            onGround = true;
            if (GroundHelper != null) StopRoutine(GroundHelper);
            GroundHelper = null;
        }
        else if (GroundHelper == null)
        {
            GroundHelper = StartRoutine(AirTime());
        }
        var c = rb.Constraints;
        rb.Constraints = onGround ? c & ~RigidbodyConstraints.FreezeRotation : c | RigidbodyConstraints.FreezeRotation;
    }

    private IEnumerator AirTime()
    {
        int count = 0;
        while (count < Threshold && !onGround)
        {
            yield return Wait.Seconds(1f);
            count++;
        }
        if (count >= Threshold) onGround = true;
    }
}
