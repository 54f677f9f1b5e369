using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>The laser beam: a line from the eyes to its end, the glow at the end, and one step of damage to the first thing the beam touches.</summary>
public sealed class Lazer : Component
{
    public LineRenderer? line;
    public Node? endParticel;
    /// <summary>Damage each physics step of contact.</summary>
    public float lazerDamage;
    public bool fireWeapon = true;
    /// <summary>What the beam meets: everything but the hero's own layer.</summary>
    public int hitLayers = Physics.AllLayers;
    /// <summary>The thing the beam burnt last step, or none.</summary>
    public Node? LastTouched;

    public void Play(Vector3 origin, Vector3 destination)
    {
        if (line is not null)
        {
            if (line.PositionCount < 2) line.PositionCount = 2;
            line.SetPosition(0, origin);
            line.SetPosition(1, destination);
        }
        LastTouched = null;
        var toEnd = destination - origin;
        float length = toEnd.Length();
        if (length > 0 && PowerRay.Cast(origin, toEnd / length, length, hitLayers, out var hit))
        {
            var target = PowerHit.IsTarget(hit.Node) ? hit.Node : PowerHit.IsTarget(hit.Collider.Node) ? hit.Collider.Node : null;
            if (target?.Get<IHitable>() is { } h && h is not Health)
            {
                h.ApplyDamage(lazerDamage, fireWeapon);
                LastTouched = target;
            }
        }
        if (endParticel is null) return;
        endParticel.Position = destination;
        var back = origin - destination;
        if (back.LengthSquared() > 1e-8f) endParticel.Rotation = Mathx.LookRotation(back, Vector3.UnitY);
    }
}
