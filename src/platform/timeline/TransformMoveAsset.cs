using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A clip of a transform track: moves its object from one pose to another over the clip, eased, optionally looking at a target.</summary>
public sealed class TransformMoveAsset : PlayableAsset
{
    public Vector3 FromPosition;
    public Vector3 ToPosition;
    public Vector3 FromEuler;
    public Vector3 ToEuler;
    /// <summary>When set, the object looks at this point of it instead of turning by the eulers.</summary>
    public Node? LookAt;
    public Vector3 LookOffset;
    /// <summary>Positions in the parent's space instead of the world's.</summary>
    public bool Local;
    /// <summary>Eases in and out (smoothstep); off moves at an even speed.</summary>
    public bool Smooth = true;

    public override Playable CreatePlayable(PlayableGraph graph, Node owner)
    {
        var p = ScriptPlayable<Behaviour>.Create(graph);
        p.GetBehaviour().Asset = this;
        return p;
    }

    private sealed class Behaviour : PlayableBehaviour
    {
        public TransformMoveAsset Asset = null!;

        public override void ProcessFrame(Playable playable, FrameData info, object? playerData)
        {
            var node = playerData switch { Node n => n, Component c => c.Node, _ => null };
            if (node is null || node.IsDestroyed) return;
            var a = Asset;
            float t = playable.Duration > 0 ? (float)Math.Clamp(playable.Time / playable.Duration, 0, 1) : 1f;
            if (a.Smooth) t = t * t * (3 - 2 * t);
            var pos = Vector3.Lerp(a.FromPosition, a.ToPosition, t);
            if (a.Local) node.LocalPosition = pos; else node.Position = pos;
            if (a.LookAt is { IsDestroyed: false } target) node.LookAt(target.Position + a.LookOffset);
            else
            {
                var rot = Quaternion.Slerp(Mathx.Euler(a.FromEuler), Mathx.Euler(a.ToEuler), t);
                if (a.Local) node.LocalRotation = rot; else node.Rotation = rot;
            }
        }
    }
}
