/*
 * Checks three separate aiming aids. CrossHair moves a marker node onto a nearby IHitable when
 * DetectEnemy is called, ShowAimTarget rebuilds its list of screen marks as frames pass, and the
 * HUD crosshair plays an animation when a shot is raised. The first two run in small scenes made
 * with TestWorld, while the last loads the real HUD canvas through UiWorld. Frames must pass
 * between a change and its check, because the overlay and the animator update only then.
 */
using System.Numerics;
using KTZ;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using Vandrel.Tests.Ui;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>The aim's marks: the world marker that jumps onto a damage taker, the overlay of tagged targets, and the crosshair's kick at each shot.</summary>
[Collection("world")]
public class AimMarkTests
{
    /// <summary>
    /// Ignores damage: the marker looks only for a component that implements IHitable.
    /// </summary>
    private sealed class Taker : Component, IHitable
    {
        public void ApplyDamage(float amount, bool fire)
        {
        }
    }

    /// <summary>
    /// The marker searches from the origin. The owner there and the crate at 3 m are nearer than
    /// the enemy at 12 m but must be passed over, and the taker at 40 m is out of reach.
    /// </summary>
    [Fact]
    public void TheWorldMarkerJumpsOntoADamageTakerInReachButNeverItsOwner()
    {
        CrossHair marker = null!;
        Node mark = null!, enemy = null!;
        Taker own = null!;
        TestWorld.Load(s =>
        {
            mark = new Node("mark");
            var owner = new Node("owner").With(new SphereCollider { Radius = 0.5f }).With(own = new Taker());
            var plain = new Node("crate") { LocalPosition = new Vector3(3, 0, 0) }.With(new SphereCollider { Radius = 0.5f });
            enemy = new Node("enemy") { LocalPosition = new Vector3(0, 0, 12) }.With(new SphereCollider { Radius = 0.5f }).With(new Taker());
            var far = new Node("far") { LocalPosition = new Vector3(0, 0, 40) }.With(new SphereCollider { Radius = 0.5f }).With(new Taker());
            s.Add(mark, owner, plain, enemy, far);
            s.Add(new Node("marker").With(marker = new CrossHair { Crosshair = mark, offset = new Vector3(0, 2, 0) }));
        });
        // Must be set before DetectEnemy, as it is what rules out the owner's own body.
        marker.ownHitable = own;
        TestWorld.Frames(2);
        marker.DetectEnemy();
        // The enemy's position plus the marker's offset of 2 m upwards.
        Assert.Equal(new Vector3(0, 2, 12), mark.Position);
        // With the only taker in reach gone, the marker stays where it was: the owner and a plain body are never marked.
        enemy.SetActive(false);
        TestWorld.Frames(2);
        // Moved off the old target first, so that any new marking would show as a change from
        // zero.
        mark.Position = Vector3.Zero;
        marker.DetectEnemy();
        Assert.Equal(Vector3.Zero, mark.Position);
    }

    /// <summary>
    /// Two enemies should fail the view test: one lies behind the camera, the other 10 m aside and
    /// only 1 m ahead.
    /// </summary>
    [Fact]
    public void TheOverlayMarksEnemiesAndCarsInViewWithTheirDistance()
    {
        ShowAimTarget overlay = null!;
        var enemyPicture = new Sprite(new Texture(32, 32), new Vector4(0, 0, 32, 32), "enemy mark");
        var carPicture = new Sprite(new Texture(48, 24), new Vector4(0, 0, 48, 24), "car mark");
        TestWorld.Load(s =>
        {
            s.Add(new Node("camera").With(new Camera()));
            s.Add(new Node("enemy") { Tag = "Enemy", LocalPosition = new Vector3(0, 0, 10.7f) });
            s.Add(new Node("car") { Tag = "TrafficCar", LocalPosition = new Vector3(2, 0, 20) });
            s.Add(new Node("behind") { Tag = "Enemy", LocalPosition = new Vector3(0, 0, -10) });
            s.Add(new Node("wide") { Tag = "Enemy", LocalPosition = new Vector3(10, 0, 1) });
            s.Add(new Node("listed") { Tag = "EnemyTarget", LocalPosition = new Vector3(0, 0, 5) });
            s.Add(new Node("overlay").With(overlay = new ShowAimTarget { TargetLockedTexture = enemyPicture, trafficCarTargetLockedTexture = carPicture }));
        });
        // Its own list names tags that have no picture: they pass the view test and draw nothing.
        TestWorld.Frames(1);
        Assert.NotNull(overlay.CurrentCamera);
        Assert.Empty(overlay.Marks);

        // Three tagged nodes now pass the view test, but EnemyTarget has no picture, so two marks
        // result.
        overlay.targetShowAimTag = new List<string> { "Enemy", "TrafficCar", "EnemyTarget" };
        TestWorld.Frames(1);
        Assert.Equal(2, overlay.Marks.Count);
        var enemy = overlay.Marks[0];
        Assert.Same(enemyPicture, enemy.Texture);
        // Distances are cut down to whole metres, not rounded: 10.7 gives 10, and the car at about
        // 20.1 gives 20.
        Assert.Equal(10, enemy.Metres);
        var centre = overlay.CurrentCamera!.WorldToScreenPoint(new Vector3(0, 0, 10.7f));
        // The 32 by 32 picture is centred on the target's screen point, hence the 16 taken off
        // both ways; the label starts 40 to the right of that point.
        Assert.Equal(new Vector4(centre.X - 16, centre.Y - 16, 32, 32), enemy.TextureBox);
        Assert.Equal(new Vector4(centre.X + 40, centre.Y, 200, 30), enemy.LabelBox);
        Assert.Same(carPicture, overlay.Marks[1].Texture);
        Assert.Equal(20, overlay.Marks[1].Metres);

        // A stricter view test drops the car, which lies a little off the middle.
        overlay.aimShowDirection = 0.9999f;
        TestWorld.Frames(1);
        Assert.Single(overlay.Marks);
    }

    [Fact]
    public void EachShotKicksThePlainCrosshair()
    {
        var hud = PlayHud.Build();
        UiWorld.Load(1280, 720, hud.Canvas);
        // Lets the animator enter its idle state before the shot.
        for (int i = 0; i < 2; i++) UiWorld.Frame();
        var mark = hud.Crosshairs.Normal;
        var anim = hud.Crosshairs.Root.Require<Animator>();
        Assert.Equal(CrosshairKick.IdleState, anim.CurrentState);
        // Raises the shooting event directly, so no gun or hero is needed in this scene.
        ShooterAbility.RaiseShooting(true);
        for (int i = 0; i < 3; i++) UiWorld.Frame();
        Assert.Equal(CrossHairScript.ShootingState, anim.CurrentState);
        Assert.True(mark.LocalScale.X > 1.05f, $"the mark swells, scale {mark.LocalScale.X}");
        // Time enough for the kick to play out and the animator to return to idle by itself.
        for (int i = 0; i < 30; i++) UiWorld.Frame();
        Assert.Equal(CrosshairKick.IdleState, anim.CurrentState);
        // The 3 is a number of decimal places, not a tolerance, so the scale must be back at 1
        // almost exactly.
        Assert.Equal(1f, mark.LocalScale.X, 3);
    }
}
