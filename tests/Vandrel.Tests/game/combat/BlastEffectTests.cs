using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>An exploding effect goes off at its first touch and vanishes a second later; touches in that second blast again.</summary>
public class BlastEffectTests
{
    [Fact]
    public void EveryTouchBeforeItVanishesScattersDebrisAgainButABoundaryNever()
    {
        ParticlesDestruction blast = null!;
        Node wall = null!, edge = null!;
        TestWorld.Load(s =>
        {
            var pieces = new Node("pieces");
            pieces.SetActive(false);
            wall = new Node("wall");
            edge = new Node("edge") { Tag = Tags.Boundary };
            s.Add(pieces, wall, edge);
            s.Add(new Node("burst").With(blast = new ParticlesDestruction { pieces = pieces }));
        });
        TestWorld.Frames(2);
        int Debris() => World.FindAllWithTag("Untagged").Count(n => n.Name.StartsWith("pieces") && n.ActiveSelf);

        blast.OnParticleCollision(edge, new[] { Vector3.Zero });
        Assert.False(blast.Exploded);
        Assert.Equal(0, Debris());

        blast.OnParticleCollision(wall, new[] { new Vector3(1, 0, 0), new Vector3(2, 0, 0) });
        Assert.True(blast.Exploded);
        Assert.Equal(2, Debris());
        TestWorld.Seconds(0.5f);
        blast.OnParticleCollision(wall, new[] { new Vector3(3, 0, 0) });
        Assert.Equal(3, Debris());
        // Gone a second after the first blast, the later touch notwithstanding.
        TestWorld.Seconds(0.6f);
        Assert.True(blast == null);
    }
}
