using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Names the limbs and the head of a skeleton so an animator can solve its goals.</summary>
public sealed class IkRig
{
    public IkChain? LeftHand { get; init; }

    public IkChain? RightHand { get; init; }

    public IkChain? LeftFoot { get; init; }

    public IkChain? RightFoot { get; init; }

    /// <summary>The bone that turns to look at a point.</summary>
    public string? Head { get; init; }

    /// <summary>The head's facing in its own space.</summary>
    public Vector3 HeadForward { get; init; } = Vector3.UnitZ;

    /// <summary>How far the head may turn towards a look target, in degrees.</summary>
    public float MaxLookDegrees { get; init; } = 70f;

    public IkChain? Chain(IkGoal goal) => goal switch
    {
        IkGoal.LeftHand => LeftHand,
        IkGoal.RightHand => RightHand,
        IkGoal.LeftFoot => LeftFoot,
        _ => RightFoot,
    };
}
