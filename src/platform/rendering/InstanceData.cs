using System.Numerics;

namespace Vandrel.Platform;

/// <summary>One drawn copy of an instanced mesh: its world matrix and a colour that multiplies the mesh's.</summary>
public struct InstanceData
{
    public Matrix4x4 World;
    public Vector4 Color;

    public InstanceData(Matrix4x4 world, Vector4 color)
    {
        World = world;
        Color = color;
    }
}
