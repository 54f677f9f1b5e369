/*
 * Runs the rope as a state machine advanced by FixedUpdateSteps. RopeButtonClick arms it in the
 * Default state; ShootRope waits out shootDelay, casts through the crosshair and enters the drag
 * or the flight stage by what it hit. DragObject pulls the target after a delay, while LaunchStep
 * and FlightStep carry the hero until a steep surface ends in FinishOnWall. From then on WallStep
 * handles climbing, letting go and going over the top. ropeIsActive covers the shot and isClimbing
 * the hanging, and PublishFlags copies both to the controller.
 */
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>Shoots the rope at what is under the crosshair: flies to a building and hangs on its wall, climbs it and over its top, or pulls cars, enemies and people.</summary>
public sealed class RopeClimbingAbility : CharacterAbility
{
    /// <summary>The stages of one use of the rope; Default is both idle and the shooting stage.</summary>
    public enum RopeShootState
    {
        FlyStarting = 0,
        DragStarting = 1,
        Flying = 2,
        Default = 3,
    }

    /// <summary>
    /// A distance ahead along Hero.Forward, not a height: the flight and wall casts start there.
    /// </summary>
    private const float CastLift = 1.5f;
    private const float CastRadius = 0.6f;
    private const float FlightCastLength = 4f;
    private const float WallCastLength = 3f;
    private const float CrossFade = 0.02f;
    private const float TurnSeconds = 0.3f;
    private const float OverTopSeconds = 0.2f;
    private const float ClimbSpeedFactor = 3.5f;
    private const float PullSide = 3f;
    private const float ReshootForceFactor = 5f;

    public float ropeCheckDistance = 250f;
    public Rope actualRope = null!;
    public bool ropeIsActive;
    /// <summary>What the hero's flight along the rope and his landing on a wall can meet: not the holds by which the rope catches people.</summary>
    public int ropeFlightMask = Physics.AllLayers;
    /// <summary>
    /// The last shot's hit, kept because DragObject needs it only after dragDelay has passed.
    /// </summary>
    public RaycastHit target;
    public Vector3 movingTargetOffset = new(0, 0.5f, 0);
    private float ropeExpandTime = 0f;
    private float ropeStaraighteningTime = 0f;
    public float startTime;
    public float forceToPull = 20f;
    public float dragDelay = 1.2f;
    public float flyStartDelay = 0.4f;
    public int ropeLayerMask = Physics.AllLayers;
    public RopeShootState ropeState = RopeShootState.FlyStarting;
    public float ropeStartForce = 300f;
    public float ropeForce = 500f;
    /// <summary>
    /// Upper bound for the vertical part of a surface normal the hero can hang on: 0.5 accepts
    /// surfaces steeper than 60 degrees.
    /// </summary>
    public float climbDotParameter = 0.5f;
    public bool isClimbing;
    public float extraDelayForReshoot = 0.8f;
    public float shootDelay;
    public bool hasWall;
    public bool climbToTop;
    public ClimbingSensors climbingSensor = null!;
    /// <summary>
    /// Time during which a fresh hold is pinned in place. RopeButtonClick sets it to 1, but it runs
    /// down only while the hero hangs, so it counts from the landing and not from the click.
    /// </summary>
    public float climbingDelay;
    public bool ropeInput;
    public bool jumpInput;
    public bool sprintInput;
    public float horizontal;
    public float vertical;

    private Vector3 targetPoint;
    private Vector3 targetNormal;
    /// <summary>The ground the flight took off from, and when: the launch turns the hero, and its feet brush the ground on the way up.</summary>
    private Collider? launchGround;
    private float launchTime;

    /// <summary>Seconds after take-off during which touching the ground left behind does not end the flight.</summary>
    public const float TakeOffGrace = 0.3f;

    private Rigidbody Body => playerController.mRidibody;

    private Node Hero => playerController.mTransform;

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        var input = playerController.actualInput;
        ropeInput = input.ropeInput;
        jumpInput = input.jumpInput;
        horizontal = input.horizontal;
        vertical = input.vertical;
        sprintInput = input.sprintInput;
        climbingSensor.CheckWall(out hasWall, out climbToTop);
        // Runs before the rope's switch, so a hero who lands in this step is handled as hanging
        // from the next one on.
        if (isClimbing) WallStep();
        if (ropeIsActive)
        {
            switch (ropeState)
            {
                case RopeShootState.Default: ShootRope(); break;
                case RopeShootState.DragStarting: DragObject(); break;
                case RopeShootState.FlyStarting: LaunchStep(); break;
                case RopeShootState.Flying: FlightStep(); break;
            }
        }
        PublishFlags();
        // Comes after PublishFlags because RopeButtonClick reads the controller's isClimbing,
        // which must match this step's outcome. The shot itself begins in the next step.
        if (ropeInput) RopeButtonClick();
    }

    private void PublishFlags()
    {
        playerController.isClimbing = isClimbing;
        playerController.isRopeActive = ropeIsActive;
    }

    /// <summary>The rope's use is over: the controller hears it first, then the weapon comes back, and gravity returns unless the hero still hangs or flies.</summary>
    private void BackToIdle(bool hideRope)
    {
        ropeIsActive = false;
        ropeState = RopeShootState.Default;
        if (hideRope) actualRope.Disable();
        PublishFlags();
        // Code that lets go of the wall clears isClimbing before coming here; otherwise gravity
        // would stay off.
        if (!isClimbing && !playerController.isFlying) Body.UseGravity = true;
        EventManager.DoFireShowHideWeapon(true);
    }

    public void RopeButtonClick()
    {
        if (playerController.isDead) return;
        if (playerController.isClimbing)
        {
            isClimbing = false;
            // Adds to what the last countdown left, which is zero or a little below: -0.01 + 0.8
            // gives 0.79. The hero thus pushes off and turns before the next shot.
            shootDelay += extraDelayForReshoot;
            // The push comes before Turn, since without a tweener Turn swings Forward round at
            // once and the force would point into the wall. Gravity stays off here; the outcome of
            // the shot settles it.
            Body.AddForce(-Hero.Forward * ropeStartForce * ReshootForceFactor, ForceMode.Force);
            Turn(-Hero.Forward);
            playerController.mAnimator.CrossFade("JumpFromWall", CrossFade);
        }
        else shootDelay = 0;
        climbingDelay = 1f;
        ropeState = RopeShootState.Default;
        ropeIsActive = true;
    }

    private void Turn(Vector3 towards)
    {
        var rot = Mathx.LookRotation(towards, Vector3.UnitY);
        if (Tweener.Instance is { } tw) tw.RotateTo(Hero, rot, TurnSeconds, null);
        else Hero.Rotation = rot;
    }

    private void FaceYaw(Vector3 point)
    {
        // The height is dropped from the direction, so the hero turns without leaning. A point
        // straight above or below leaves his facing as it is.
        var d = point - Hero.Position;
        d = d.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(d);
        var flat = new Vector3(d.X, 0, d.Z);
        if (flat.LengthSquared() > 1e-10f) Hero.Rotation = Mathx.LookRotation(flat, Vector3.UnitY);
    }

    public void ShootRope()
    {
        shootDelay -= playerController.delta;
        if (shootDelay > 0) return;
        var aim = AimLockController.instance;
        if (aim is null) return;
        var (origin, dir) = aim.GetRayFromPlayerCamera();
        if (!Physics.Raycast(origin, dir, out var hit, ropeCheckDistance, ropeLayerMask, QueryTriggers.Ignore))
        {
            // A miss also takes down a rope left drawn by an earlier shot.
            BackToIdle(hideRope: true);
            return;
        }
        target = hit;
        var obj = hit.Collider.Node;
        string tag = obj.Tag;
        bool dragable = false;
        // A dragable component is looked for before the tag, so such an object is roped whatever
        // its tag. DragObject still goes by the tag when it pulls or harms.
        foreach (var c in obj.Components)
            if (c is IRopeDragable && !c.IsDestroyed) { dragable = true; break; }
        if (dragable)
        {
            targetPoint = hit.Point;
            actualRope.ShootMovingTarget(obj, movingTargetOffset, ropeExpandTime, ropeStaraighteningTime, false);
            FaceYaw(targetPoint);
            EventManager.DoFireShowHideWeapon(false);
            EnterStage(drag: true);
        }
        else if (tag == "Buildings")
        {
            Log.Info("Here");
            // The hero flies to a point one unit below the rope's end: a hit at height 20 is drawn
            // at 20 and flown to at 19.
            targetPoint = hit.Point - Vector3.UnitY;
            actualRope.ShootTarget(hit.Point, ropeExpandTime, ropeStaraighteningTime, false);
            FaceYaw(targetPoint);
            EventManager.DoFireShowHideWeapon(false);
            EnterStage(drag: false);
        }
        else if (tag is "TrafficCar" or "Police" or "Enemy" or "NPC")
        {
            if (tag == "NPC") Log.Info("Here in the npc");
            targetPoint = hit.Point - Vector3.UnitY;
            // Measured from the object's position, so the rope's end stays at the struck spot as
            // the object moves along.
            movingTargetOffset = hit.Point - obj.Position;
            actualRope.ShootMovingTarget(obj, movingTargetOffset, ropeExpandTime, ropeStaraighteningTime, false);
            if (tag is "TrafficCar" or "Police" && hit.Collider.AttachedRigidbody is { } rb) rb.Constraints = RigidbodyConstraints.None;
            EventManager.DoFireShowHideWeapon(false);
            EnterStage(drag: true);
        }
        else BackToIdle(hideRope: true);
    }

    private void EnterStage(bool drag)
    {
        startTime = (float)Clock.Time;
        actualRope.Node.Get<AudioSource>()?.Play();
        if (drag)
        {
            ropeState = RopeShootState.DragStarting;
            playerController.mAnimator.CrossFade("rope_drag", CrossFade);
        }
        else
        {
            ropeState = RopeShootState.FlyStarting;
            Body.UseGravity = false;
            playerController.mAnimator.CrossFade("rope_Flying", CrossFade);
        }
    }

    /// <summary>The rope's pull of its target: a traffic car is pulled in, an enemy or a bystander with a health takes 100 and is pulled.</summary>
    private void DragObject()
    {
        if ((float)Clock.Time - startTime <= dragDelay) return;
        // The rope draws in over its own time, which is why BackToIdle is told below not to hide
        // it.
        actualRope.Decrease();
        ropeState = RopeShootState.Default;
        ropeIsActive = false;
        // The rigidbody's node is preferred for tag and components, as the struck collider may sit
        // on a child of it.
        var hitObject = target.Collider?.AttachedRigidbody?.Node ?? target.Collider?.Node;
        if (hitObject is not null)
        {
            switch (hitObject.Tag)
            {
                case "TrafficCar":
                    Pull(hitObject.Get<Rigidbody>());
                    break;
                case "Enemy":
                case "NPC":
                    if (hitObject.Get<Health>() is { } health)
                    {
                        health.ApplyDamage(100, false);
                        Pull(health.Node.Get<Rigidbody>());
                    }
                    break;
            }
        }
        BackToIdle(hideRope: false);
    }

    private void Pull(Rigidbody? body)
    {
        if (body is null) return;
        if (body.IsKinematic) body.IsKinematic = false;
        float s = Rng.Range(0, 2) == 1 ? PullSide : -PullSide;
        // Aims three units to one side along world X, so the target is not drawn straight at the
        // hero. With this node at the origin, the body at (0, 0, 20) and +3 drawn, the velocity is
        // about (2.97, 0, -19.78): always forceToPull in size, however far away the body is.
        var aimPoint = Node.Position + new Vector3(s, 0, 0);
        var d = aimPoint - body.Position;
        body.Velocity = d.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(d) * forceToPull;
    }

    private void LaunchStep()
    {
        if ((float)Clock.Time - startTime <= flyStartDelay) return;
        Body.Velocity = Vector3.Zero;
        // Remembers the ground between 0.2 above the hero's position and 0.8 below it, so
        // OnCollisonEnterSteps can tell it from an obstacle. It is null when nothing lies that
        // close underneath.
        launchGround = Physics.Raycast(Hero.Position + Vector3.UnitY * 0.2f, -Vector3.UnitY, out var under, 1f, ropeLayerMask & ropeFlightMask, QueryTriggers.Ignore) ? under.Collider : null;
        launchTime = (float)Clock.Time;
        var d = targetPoint - Hero.Position;
        var dir = d.LengthSquared() < 1e-10f ? Hero.Forward : Vector3.Normalize(d);
        Body.Rotation = Mathx.LookRotation(dir, Vector3.UnitY);
        Body.AddForce(dir * ropeStartForce, ForceMode.Impulse);
        ropeState = RopeShootState.Flying;
    }

    private void FlightStep()
    {
        Hero.LookAt(targetPoint);
        var d = targetPoint - Hero.Position;
        var dir = d.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(d);
        // Set anew on each step, so the course keeps correcting towards targetPoint. A ropeForce
        // of 500 with a step of 0.02 makes 10 units a second.
        Body.Velocity = dir * ropeForce * Clock.PhysicsDelta;
        var from = Hero.Position + Hero.Forward * CastLift;
        if (Physics.SphereCast(from, CastRadius, Hero.Forward, out var hit, FlightCastLength, ropeLayerMask & ropeFlightMask, QueryTriggers.Ignore))
        {
            targetPoint = hit.Point;
            targetNormal = hit.Normal;
            Body.Velocity = Vector3.Zero;
            // A wall's normal (1, 0, 0) gives 0 and is held; a roof's (0, 1, 0) gives 1 and
            // cancels the flight. The absolute value treats undersides in the same way.
            if (MathF.Abs(Vector3.Dot(Vector3.UnitY, targetNormal)) < climbDotParameter) FinishOnWall();
            else CancelFlight();
            return;
        }
        // The shared flag already says climbing, so the rope ends without BackToIdle: gravity
        // stays off and the weapon stays hidden.
        if (playerController.isClimbing)
        {
            ropeState = RopeShootState.Default;
            ropeIsActive = false;
            actualRope.Disable();
        }
    }

    /// <summary>
    /// Skips BackToIdle on purpose of state: gravity must stay off and the weapon hidden while the
    /// hero hangs. FlightStep has to store the struck surface in targetPoint and targetNormal
    /// before calling this.
    /// </summary>
    private void FinishOnWall()
    {
        ropeState = RopeShootState.Default;
        ropeIsActive = false;
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
        actualRope.Disable();
        Hero.Position = targetPoint;
        Hero.Rotation = Mathx.LookRotation(-targetNormal, Vector3.UnitY);
        isClimbing = true;
    }

    private void CancelFlight()
    {
        // Flight tilts the hero towards his target; only the level part of his facing is kept, so
        // he comes out of it upright.
        var f = Hero.Forward;
        var flat = new Vector3(f.X, 0, f.Z);
        if (flat.LengthSquared() > 1e-10f) Node.Rotation = Mathx.LookRotation(Vector3.Normalize(flat), Vector3.UnitY);
        playerController.mAnimator.SetTrigger("ropeFlyCancel");
        BackToIdle(hideRope: true);
    }

    private void WallStep()
    {
        if (!climbToTop)
        {
            // vertical is read afresh on each step, so the half does not add up. UpdateAnimator
            // passes the sum on, making 1 into 1.5.
            if (sprintInput) vertical += 0.5f;
            var from = Hero.Position + Hero.Forward * CastLift;
            if (Physics.SphereCast(from, CastRadius, Hero.Forward, out var hit, WallCastLength, ropeLayerMask & ropeFlightMask, QueryTriggers.Ignore))
            {
                if (climbingDelay > 0)
                {
                    // Holds the hero at the landing point until climbingDelay runs out; after that
                    // the climb animation moves him through OnAnimatorMoveStep.
                    Hero.Position = targetPoint;
                    Log.Info("Here ");
                }
                Hero.Rotation = Mathx.LookRotation(-hit.Normal, Vector3.UnitY);
            }
            // Losing the wall counts only once the hold has settled, so sensors that find no wall
            // right after the landing do not drop him.
            if (!hasWall && climbingDelay < 0)
            {
                isClimbing = false;
                playerController.mAnimator.CrossFade("JumpFromWall", CrossFade);
                Body.AddForce(-Hero.Forward * ropeStartForce, ForceMode.Force);
                Log.Info("Has Not wall");
                // Dropping off is a return to idle too: the weapon comes back.
                BackToIdle(hideRope: true);
                return;
            }
            if (jumpInput)
            {
                Body.AddForce(-Hero.Forward * ropeStartForce, ForceMode.Force);
                Turn(-Hero.Forward);
                playerController.mAnimator.CrossFade("JumpFromWall", CrossFade);
                isClimbing = false;
                BackToIdle(hideRope: true);
            }
            return;
        }
        if (climbingDelay > 0) return;
        isClimbing = false;
        // Ten units ahead of the sensor's top point in this node's own axes, worked out before the
        // hero is moved.
        var over = Node.TransformPoint(climbingSensor.TopPoint.LocalPosition + new Vector3(0, 0, 10));
        playerController.mAnimator.SetTrigger(sprintInput ? "climbUpSprint" : "climbUpNormal");
        Body.UseGravity = true;
        Body.Velocity = Vector3.Zero;
        // Published before the weapon event, so its listeners find isClimbing already cleared even
        // when there is no tweener and the event fires at once.
        PublishFlags();
        if (Tweener.Instance is { } tw) tw.MoveTo(Hero, over, OverTopSeconds, () => EventManager.DoFireShowHideWeapon(true));
        else
        {
            Hero.Position = over;
            EventManager.DoFireShowHideWeapon(true);
        }
    }

    public override void OnAnimatorMoveStep()
    {
        if (!isAbilityActive || !isClimbing) return;
        climbingDelay -= Clock.Delta;
        // Turns the animation's movement into a speed: 0.01 units in a frame of 0.02 seconds,
        // times 3.5, gives 1.75 a second. A frame time of zero is skipped, as it cannot be divided
        // by.
        if (climbingDelay < 0 && playerController.delta > 0)
            Body.Velocity = playerController.mAnimator.DeltaPosition * ClimbSpeedFactor / playerController.delta;
    }

    public override void UpdateAnimator()
    {
        if (!isAbilityActive) return;
        var a = playerController.mAnimator;
        a.SetBool("isClimbing", isClimbing);
        if (!isClimbing) return;
        a.SetFloat("forward", vertical, 0.1f, playerController.delta);
        a.SetFloat("strafe", horizontal, 0.1f, playerController.delta);
    }

    public override void OnCollisonEnterSteps(Collision collision)
    {
        // Touching a building is left to FlightStep, whose cast decides between hanging and
        // cancelling.
        if (!ropeIsActive || ropeState != RopeShootState.Flying || collision.Node.Tag == "Buildings") return;
        // Leaving the ground is no collision: brushing the street, its kerbs or slabs just after take-off does not end the flight.
        bool takingOff = (float)Clock.Time - launchTime < TakeOffGrace;
        // Ground tagged Env is ignored 0.2 seconds after take-off, but at 0.4 it ends the flight
        // like other obstacles.
        if (takingOff && (collision.Collider == launchGround || collision.Node.Tag == "Env")) return;
        CancelFlight();
    }

    public override void OnDead()
    {
        if (ropeIsActive)
        {
            ropeIsActive = false;
            ropeState = RopeShootState.Default;
            playerController.mAnimator.SetTrigger("ropeFlyCancel");
            // Gravity comes back, so a hero killed in flight falls and a later heal finds it standing.
            if (!playerController.isFlying) Body.UseGravity = true;
            return;
        }
        if (isClimbing)
        {
            isClimbing = false;
            // Gravity has been off since the flight began and must return for the body to fall
            // from the wall.
            Body.UseGravity = true;
            playerController.mAnimator.CrossFade("JumpFromWall", CrossFade);
            Body.AddForce(-Hero.Forward * ropeStartForce, ForceMode.Force);
        }
    }
}
