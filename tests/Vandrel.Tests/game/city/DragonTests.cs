using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The enemy dragon built as the city has it: its facing, its breath of fire and what each gout costs, its bar and its fall.</summary>
public class DragonTests
{
    private static (EnemyWorld World, Node Dragon, DragonAl Ai, EnemyHealth Health) Load(float heroDistance)
    {
        Node dragon = null!;
        var w = EnemyWorld.Load(maximum: 0, (s, world) =>
        {
            dragon = EnemyDragonRig.Build(new Vector3(5, 0, 5 + heroDistance), Quaternion.Identity);
            s.Add(dragon);
        });
        return (w, dragon, dragon.Require<DragonAl>(), dragon.Require<EnemyHealth>());
    }

    private static float HeroHealth(EnemyWorld w) => w.Active.PlayerCurrentHealth;

    [Fact]
    public void InReachItTurnsToTheHeroAndEachGoutOfFireCostsFiftyWithItsSound()
    {
        var (w, dragon, ai, _) = Load(heroDistance: EnemyDragonRig.AttackDistance - 4f);
        // A hero who can take several gouts; the play controller charges every hit twice, as it does for every enemy.
        w.Active.PlayerHealth = w.Active.PlayerCurrentHealth = 1000f;
        float start = HeroHealth(w);
        var fire = dragon.GetInChildren<ParticleSystem>(includeHidden: true)!;
        int gouts = 0;
        float last = start;
        // Two breaths' worth of frames: every fall in health is one gout of exactly fifty, charged twice.
        for (int f = 0; f < 60 * 6; f++)
        {
            TestWorld.Frames(1);
            float now = HeroHealth(w);
            if (now < last)
            {
                Assert.Equal(2 * DragonAl.FireDamage, last - now, 3);
                Assert.True(fire.IsPlaying);
                gouts++;
            }
            last = now;
        }
        Assert.InRange(gouts, 2, 3);
        // It faces the hero standing to its south.
        var toHero = Vector3.Normalize(w.Robot.Position - dragon.Position);
        Assert.True(Vector3.Dot(dragon.Forward, toHero) > 0.99f);
        Assert.True(ai.Distance_from_Player < ai.Attack_Distance);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void AtItsAttackDistanceOrBeyondItHoversAndBurnsNothing(float beyond)
    {
        var (w, dragon, ai, _) = Load(heroDistance: EnemyDragonRig.AttackDistance + beyond);
        TestWorld.Seconds(5f);
        Assert.Equal(w.Active.PlayerHealth, HeroHealth(w));
        Assert.False(dragon.Require<Animator>().GetBool(DragonAl.AttackParameter));
        Assert.Equal(ai.Attack_Distance + beyond, ai.Distance_from_Player, 2);
    }

    [Fact]
    public void AGoutStillCostsFiftyWhenTheHeroHasRunOutOfReach()
    {
        var (w, _, ai, _) = Load(heroDistance: 200f);
        float start = HeroHealth(w);
        ai.FirePlay();
        Assert.Equal(start - 2 * DragonAl.FireDamage, HeroHealth(w), 3);
    }

    [Fact]
    public void ItsBarIsItsHealthOverTwoThousandAndDeadItFallsPaysAndTurnsNoMore()
    {
        var (w, dragon, ai, health) = Load(heroDistance: 60f);
        health.maxHealth = 5000f;
        health.DealDamage((int)(health.Health - 1000f));
        TestWorld.Frames(1);
        Assert.Equal(0.5f, ai.currr, 3);
        Assert.Equal(0.5f, ai.Dragon_Health!.FillAmount, 3);

        health.DealDamage(1000);
        Assert.True(health.Dead);
        Assert.Equal(75, Prefs.GetInt("Coins"));
        Assert.True(dragon.Find(EnemyDragonRig.Name + " fallen")!.ActiveSelf);
        var facing = dragon.Rotation;
        w.Robot.Position = new Vector3(-30, 0, 40);
        TestWorld.Seconds(1f);
        Assert.Equal(facing, dragon.Rotation);
        TestWorld.Seconds(2.5f);
        Assert.False(dragon.ActiveSelf);
    }
}
