using System.Numerics;
using Vandrel.Platform;

/// <summary>A particle effect that explodes where its particles strike something (or after ten seconds): debris at each strike, bodies thrown about, and damage by tag round it.</summary>
public sealed class ParticlesDestruction : BlastEffect
{
    public ParticleSystem? part;
    public List<Vector3> collisionEvents = new();

    protected override void OnStart()
    {
        part = Get<ParticleSystem>();
        collisionEvents = new List<Vector3>();
        base.OnStart();
    }

    /// <summary>Its particles struck <paramref name="other"/> at <paramref name="intersections"/>: debris at each point, then it goes off.</summary>
    public void OnParticleCollision(Node other, IReadOnlyList<Vector3> intersections)
    {
        if (other.Tag == Tags.Boundary) return;
        collisionEvents.Clear();
        collisionEvents.AddRange(intersections);
        foreach (var point in collisionEvents) Debris(point);
        GoOffNow();
    }
}
