using System.Numerics;

namespace KTZ;

/// <summary>A gun's right-hand pose: where the hand sits, and how it is turned, in the aim pivot's space.</summary>
public sealed class IKSettings
{
    public Vector3 righHandPosition;
    /// <summary>Euler degrees.</summary>
    public Vector3 rightHandRotation;
}
