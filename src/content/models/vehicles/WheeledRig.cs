using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.Models;

/// <summary>The start of every four-wheeled vehicle: a body bone and four wheel bones, each with its wheel drawn on it.</summary>
public static class WheeledRig
{
    /// <summary>
    /// A rig with its wheels at <paramref name="halfTrack"/> either side and on axles at <paramref name="frontAxle"/> and <paramref name="rearAxle"/>
    /// along z, standing on the ground; the body bone sits at the front axle's height.
    /// </summary>
    public static Rig Make(float halfTrack, float frontAxle, float rearAxle, float radius, float width, Color rim, Color? hubGlow = null)
    {
        var rig = new Rig()
            .Bone(Body, null, new Vector3(0, radius, 0))
            .Pair(LeftFrontWheel, Body, new Vector3(-halfTrack, radius, frontAxle))
            .Pair(LeftRearWheel, Body, new Vector3(-halfTrack, radius, rearAxle));
        foreach (var wheel in new[] { LeftFrontWheel, LeftRearWheel })
        {
            var at = rig[wheel].Joint;
            rig.Mirrored(wheel, b => VehicleParts.Wheel(b, at, radius, width, rim, hubGlow));
        }
        return rig;
    }
}
