using System.Numerics;
using KTZ;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// What the rope catches on the city's people and droids: a solid core inside each trigger body, on a layer that touches nothing,
/// and the hero-framework health the rope hurts, handed on to the actor's own.
/// </summary>
/// <remarks>
/// The rope's ray passes triggers, so that zones and sensors never stop it; people and droids have only trigger bodies, so each gets a
/// core a little smaller than its body. Shots from outside meet the body first, and the hero's own aims leave the layer out altogether.
/// </remarks>
public static class RopeHolds
{
    /// <summary>The cores' layer: seen by casts that ask for it, colliding with nothing.</summary>
    public const int Layer = 15;
    /// <summary>What the rope's health holds; it is filled again after every hit, so only the actor's own health counts.</summary>
    public const float StandInHealth = 1000f;
    /// <summary>How much smaller the core is than the body round it, in metres.</summary>
    private const float Inset = 0.08f;

    /// <summary>Masks that leave the cores out: the hero's ground checks and its aims.</summary>
    public const int NotCores = ~(1 << Layer);

    private static bool layerSet;

    /// <summary>
    /// Gives <paramref name="actor"/> a rope core of the body's capsule less the inset, tagged as the actor is; the health goes on the
    /// actor's body when it has one (the rope pulls that), else on the core.
    /// </summary>
    public static Node Add(Node actor, float radius, float height, float centreY)
    {
        if (!layerSet)
        {
            for (int other = 0; other < 32; other++) Physics.LayerCollision(Layer, other, false);
            layerSet = true;
        }
        var core = new Node("rope hold") { Tag = actor.Tag, Layer = Layer };
        core.LocalPosition = new Vector3(0, centreY, 0);
        core.With(new CapsuleCollider { Radius = MathF.Max(0.05f, radius - Inset), Height = MathF.Max(0.2f, height - 2 * Inset) });
        actor.Add(core);
        Hurtable(actor.Get<Rigidbody>() is not null ? actor : core);
        return core;
    }

    /// <summary>The rope's health and its hand-on on <paramref name="holder"/>, for an actor whose own solid body the rope already meets.</summary>
    public static void Hurtable(Node holder)
    {
        holder.With(new Health { maxHealth = StandInHealth, Enabled = false });
        holder.With(new RopeHold { body = holder.Get<Rigidbody>(), groundLayers = 1 << CityLayers.Default });
    }
}
