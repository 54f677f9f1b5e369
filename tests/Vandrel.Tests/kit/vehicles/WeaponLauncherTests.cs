/*
 * Fires a launcher at a distant thin wall and into empty air, checking rate, magazine, reload,
 * hits and the return of shots to the pool. Range builds the scene and hands back the launcher and
 * a counter on the wall. The tests call Shoot themselves and run the world between calls, then
 * read the pool's children to see what became of the shots.
 */
using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Bodies;
using Xunit;

namespace Vandrel.Tests.Kit;

public class WeaponLauncherTests
{
    /// <summary>Counts the shots that strike its object.</summary>
    private sealed class HitLog : Component, IProjectileHit
    {
        public int Hits;
        public void OnProjectileHit(Projectile projectile, in RaycastHit hit) => Hits++;
    }

    private static (WeaponLauncher Launcher, HitLog Wall) Range()
    {
        WeaponLauncher launcher = null!;
        HitLog wall = null!;
        TestWorld.Load(s =>
        {
            var shot = new Node("Shot");
            shot.AddComponent(new Projectile { Speed = 600f, LifetimeSeconds = 2f });
            // The template stays hidden, so it does not fly or strike anything itself.
            shot.SetActive(false);
            s.Add(shot);
            // The shooter's own body stands in front of the muzzle: shots never strike their owner.
            var car = PhysicsFixture.Box(s, "Car", new Vector3(0, 1, 0), new Vector3(2, 1, 4));
            // The car's box reaches from z = -2 to 2, so the gun is inside it and each shot must
            // cross 3 m of its owner to get out.
            var gun = new Node("Gun") { LocalPosition = new Vector3(0, 0, -1) };
            car.Add(gun);
            // Three loaded and four in reserve make seven shots in all, and ten a second puts 0.1
            // s between them.
            gun.AddComponent(launcher = new WeaponLauncher { ProjectileTemplate = shot, ShotsPerSecond = 10f, MagazineSize = 3, Reserve = 4, ReloadSeconds = 1f });
            // Thin and far: each frame's travel is forty times its thickness.
            PhysicsFixture.Box(s, "Wall", new Vector3(0, 1, 40), new Vector3(10, 10, 0.25f)).With(wall = new HitLog());
        });
        return (launcher, wall);
    }

    [Fact]
    public void It_fires_at_its_rate_from_its_magazine_reloads_from_reserve_and_its_shots_strike_and_return()
    {
        var (launcher, wall) = Range();
        int fired = 0;
        var times = new List<double>();
        // Shoot is asked every frame and answers true only when a shot leaves. Seven shots with
        // two reloads need about 2.5 s, so the rest of the 5 s shows that nothing more comes.
        for (int f = 0; f < 60 * 5; f++)
        {
            if (launcher.Shoot())
            {
                fired++;
                times.Add(Clock.Time);
            }
            TestWorld.Frames(1);
        }
        // 3 loaded, then 3 more and the last 1 of the reserve after reloads.
        Assert.Equal(7, fired);
        Assert.Equal(0, launcher.Loaded);
        Assert.Equal(0, launcher.Reserve);
        Assert.False(launcher.Shoot());
        // Only the gaps inside the first magazine are checked here; the next one spans a reload.
        // The small allowance absorbs rounding in the clock.
        for (int i = 1; i < 3; i++) Assert.True(times[i] - times[i - 1] >= 0.1 - 1e-6, $"shot {i} came too soon");
        Assert.True(times[3] - times[2] >= launcher.ReloadSeconds - 1e-6, "a shot came during the reload");
        Assert.Equal(7, wall.Hits);
        var pool = PoolManager.Shared!;
        var shots = pool.Node.GetAllInChildren<PooledObject>(includeHidden: true);
        // Seven shots from at most three objects shows that they are reused. A shot crosses the 41
        // m in about 0.07 s, before the next is due.
        Assert.InRange(shots.Count, 1, 3);
        Assert.All(shots, p => Assert.False(p.Active || p.Node.ActiveSelf));
    }

    [Fact]
    public void A_shot_that_strikes_nothing_returns_to_the_pool_when_its_lifetime_ends()
    {
        var (launcher, _) = Range();
        // A turn of -90 degrees about X points +Z straight up, away from both ground and wall.
        launcher.Muzzle = new Node("Up") { LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f) };
        World.Active!.Add(launcher.Muzzle);
        Assert.True(launcher.Shoot());
        var shot = PoolManager.Shared!.Node.GetInChildren<PooledObject>(includeHidden: true)!;
        // 1.5 s is inside the 2 s lifetime, and the second after it takes the total to 2.5 s, past
        // its end.
        TestWorld.Seconds(1.5f);
        Assert.True(shot.Active);
        TestWorld.Seconds(1f);
        Assert.False(shot.Active);
        Assert.False(shot.Node.ActiveSelf);
    }
}
