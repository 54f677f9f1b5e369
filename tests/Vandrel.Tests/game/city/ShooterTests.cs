/*
 * Fires a shooter at a hero ten units ahead, with or without a wall between them, and checks
 * damage, sound and tracer. Build loads the street through StreetRig, adds the shooter and returns
 * a Rig; the test then plays the muzzle events and target checks by hand. Damage is measured
 * against a second, direct hit through GameManager, so no health figure is fixed in the test.
 */
using System.Numerics;
using Vandrel.Content;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The shooter AI's shots: one a muzzle event, damage to the hero whatever the ray meets, and the sound by kind.</summary>
public class ShooterTests
{
    private const int HeroLayer = 8, WallLayer = 0;

    private sealed record Rig(EnemyAIPre Shooter, Node Hero, LineRenderer Tracer, List<string> Heard);

    private static Rig Build(bool police, bool wall)
    {
        EnemyAIPre shooter = null!;
        Node hero = null!;
        LineRenderer tracer = null!;
        TestWorld.Load(s =>
        {
            hero = new Node("robot") { Tag = Tags.Player, Layer = HeroLayer, LocalPosition = new Vector3(0, 0, 10) }
                .With(new CapsuleCollider { Radius = 0.35f, Height = 1.85f, Center = new Vector3(0, 0.92f, 0) });
            StreetRig.Add(s, hero);
            // Half a unit thick and centred on z 5, the wall shows its face at 4.75. It spans
            // heights -1 to 3, so it covers the muzzle at 1.3.
            if (wall) s.Add(new Node("wall") { Layer = WallLayer, LocalPosition = new Vector3(0, 1, 5) }.With(new BoxCollider { Size = new Vector3(4, 4, 0.5f) }));
            var origin = new Node("origin") { LocalPosition = new Vector3(0, 1.3f, 0.3f) };
            var line = new Node("tracer").With(tracer = new LineRenderer { PositionCount = 2 });
            // Starts hidden, so a visible tracer later can only come from a shot.
            line.SetActive(false);
            var enemy = new Node("enemy").With(shooter = new EnemyAIPre
            {
                GunBulletSpawner = origin,
                TargetLine = tracer,
                ShootDamage = 7,
                PoliceEnemy = police,
                layerMask = (1 << HeroLayer) | (1 << WallLayer),
            });
            enemy.Add(origin, line);
            s.Add(enemy);
        }, "GamePlayMain", 5);
        var heard = new List<string>();
        // Listening begins after the load, so clips started by it are not recorded.
        Mixer.ClipStarted += clip => heard.Add(clip.Name);
        TestWorld.Frames(2);
        return new Rig(shooter, hero, tracer, heard);
    }

    [Theory]
    // police, a wall in the way, sound, where the tracer ends (z)
    [InlineData(false, false, "enemy shot", 9.65f)]
    [InlineData(true, false, "enemy laser", 9.65f)]
    [InlineData(false, true, "enemy shot", 4.75f)]
    public void TwoMuzzleEventsFireOneShotThatHurtsTheHeroWhateverTheRayMeets(bool police, bool wall, string sound, float tracerEnd)
    {
        var rig = Build(police, wall);
        float health = PlayerDataManager.Instance.Active.PlayerCurrentHealth;
        // Both events come before the first check, and the second check must find nothing left to
        // fire.
        rig.Shooter.ActivateGunMuzzle();
        rig.Shooter.ActivateGunMuzzle();
        rig.Shooter.CheckTarget();
        rig.Shooter.CheckTarget();
        float shot = health - PlayerDataManager.Instance.Active.PlayerCurrentHealth;
        // Exactly one hit's worth, as the play controller counts a hit of the shot's damage.
        GameManager.Instance!.PlayerDamage(7);
        // The right side is the drop from the direct hit alone: if a hit took 100 to 93 and the
        // next to 86, it is 100 - 7 - 86 = 7.
        Assert.Equal(shot, health - shot - PlayerDataManager.Instance.Active.PlayerCurrentHealth, 3);
        Assert.True(shot > 0);
        Assert.True(rig.Tracer.Node.ActiveSelf);
        Assert.Equal(tracerEnd, rig.Tracer.GetPosition(1).Z, 1);
        Assert.Equal(1, rig.Heard.Count(n => n == sound));
        rig.Shooter.DeactivateGunMuzzle();
        Assert.False(rig.Tracer.Node.ActiveSelf);
    }
}
