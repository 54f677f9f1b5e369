using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>
/// Lets the rope hurt and pull an actor that the city drives itself: the hero-framework health it carries for the rope hands each hit
/// on to the actor's own health, and a pull frees its body for a moment, then puts it back on the ground where the pull left it.
/// </summary>
/// <remarks>
/// The health is kept switched off, so blows that go through every damage taker of an object pass it by, and it is filled again after
/// every hit, so it never dies for the actor: the actor's own health decides that.
/// </remarks>
public sealed class RopeHold : Component
{
    /// <summary>Longest a pulled body flies before it is set down, in seconds: at the rope's 20 m/s this covers its usual reach.</summary>
    public const float PullSeconds = 1.2f;
    /// <summary>A pulled body is set down once this near the hero, in metres, or as it starts to pass him: the pull aims 3 m to his side.</summary>
    public const float StopMetres = 3.2f;
    private const float GroundProbeAbove = 3f;
    private const float GroundProbeLength = 40f;

    public Health? health;
    /// <summary>The body the rope pulls; none for an actor the city moves without one, which is then hurt but not pulled.</summary>
    public Rigidbody? body;
    /// <summary>What a set-down body lands on.</summary>
    public int groundLayers = 1;

    private IHitable? road;
    private Node? hero;
    private bool pulling;
    private float pulledFor;
    private float lastApart;
    private RigidbodyConstraints constraints;
    private bool kinematic;

    public bool IsPulling => pulling;

    protected override void OnCreate()
    {
        health ??= Get<Health>();
        road = OwnRoad();
        if (health is null) return;
        health.currentHealth = health.maxHealth;
        health.OnDamaged += Relay;
    }

    protected override void OnDestroy()
    {
        if (health is not null) health.OnDamaged -= Relay;
    }

    protected override void OnDisable()
    {
        if (pulling) SetDown();
    }

    /// <summary>The actor's own damage taker: the first on this object or above it that is not a hero-framework health.</summary>
    private IHitable? OwnRoad()
    {
        for (var n = Node; n is not null; n = n.Parent)
            foreach (var c in n.Components)
                if (c is IHitable h && c is not Health) return h;
        return null;
    }

    private void Relay()
    {
        if (health is null) return;
        float amount = health.maxHealth - health.currentHealth;
        health.currentHealth = health.maxHealth;
        road?.ApplyDamage(amount, false);
        if (body is null || pulling) return;
        // Kept as the hit left them (a death may have made the body kinematic), to be given back after the flight.
        constraints = body.Constraints;
        kinematic = body.IsKinematic;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        hero = World.FindWithTag(Tags.Player);
        pulledFor = 0;
        lastApart = float.MaxValue;
        pulling = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!pulling || body is null) return;
        pulledFor += Clock.PhysicsDelta;
        bool near = false;
        if (hero is not null)
        {
            var d = hero.Position - body.Position;
            float apart = new Vector2(d.X, d.Z).Length();
            near = apart < StopMetres || apart > lastApart;
            lastApart = apart;
        }
        if (near || pulledFor >= PullSeconds) SetDown();
    }

    private void SetDown()
    {
        pulling = false;
        if (body is null) return;
        body.Velocity = Vector3.Zero;
        body.Constraints = constraints;
        body.IsKinematic = kinematic;
        var at = body.Node.Position;
        if (Physics.Raycast(at + Vector3.UnitY * GroundProbeAbove, -Vector3.UnitY, out var ground, GroundProbeLength, groundLayers, QueryTriggers.Ignore))
            at.Y = ground.Point.Y;
        body.Node.Position = at;
        if (body.Node.Get<NavAgent>() is { } agent && agent.IsActiveAndEnabled) agent.Warp(at);
    }
}
