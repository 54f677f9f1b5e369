using System.Numerics;

namespace KTZ;

/// <summary>A point of the rope's spiral in cylindrical coordinates round the rope's axis.</summary>
public sealed class CPoint
{
    private float r;
    private readonly float phi;

    public CPoint(float r, float phi, float z)
    {
        this.r = r;
        this.phi = phi;
        this.z = z;
    }

    public float z { get; }

    public float x => r * MathF.Cos(phi);

    public float y => r * MathF.Sin(phi);

    public CPoint decreaseR(float progress) => new(r * (1 - progress), phi, z);

    public void SetR(float r) => this.r = r <= 0 ? 0 : r;

    public Vector3 ToVector3() => new(x, y, z);

    internal float Radius => r;
}
