using System.Numerics;
using Vandrel.Platform;

/// <summary>Puts a thrown body part back in place under its parent whenever it is hidden, ready for the next fall.</summary>
public sealed class RagDollResetter : Component
{
    protected override void OnDisable()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
    }
}
