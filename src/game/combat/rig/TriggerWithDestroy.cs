using Vandrel.Platform;

/// <summary>A damage trigger: every robot, car or person that enters it takes its damage, each time it enters.</summary>
public sealed class TriggerWithDestroy : Component, ITriggerEnter
{
    /// <summary>The first entry is the damage dealt.</summary>
    public List<int> Damages = new();

    public void OnTriggerEnter(Collider other)
    {
        if (Damages.Count == 0 || other.Node.Tag == Tags.FlyingEnemy) return;
        RigTagDamage.Plain(other.Node, Damages[0]);
    }
}
