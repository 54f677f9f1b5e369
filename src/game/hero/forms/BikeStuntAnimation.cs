/*
 * Holds the bike's movement flags and mirrors them into its animator, and runs the attack stunts.
 * isAttacking is the shared lock: each Do method returns if it is set, otherwise sets it, fires a
 * trigger and shows that stunt's camera and sound. The matching deactivate method hides them and
 * frees the lock. For the rider and back-wheel attacks that call comes from outside, through the
 * building zone; the drift schedules its own.
 */
using Vandrel.Platform;

/// <summary>The hover bike's stunt layer: engine, turns, wheelie and three attack stunts, each driving the bike's animator, cameras, effects, sound and hit zones.</summary>
public sealed class BikeStuntAnimation : Component
{
    /// <summary>The drift attack has no closing clip event; it ends on its own after this long.</summary>
    public const float DriftSeconds = 6f;

    // The bike's animator parameters.
    public const string EngineStartParameter = "EngineStart";
    public const string TurnBikeBackParameter = "TurnBikeBack";
    public const string TurnLeftParameter = "TurnLeft";
    public const string TurnRightParameter = "TurnRight";
    public const string WheelUpParameter = "WheelUp";
    /// <summary>
    /// This and the three names below are fired with SetTrigger, so nothing here clears them; the
    /// names above are bools that hold until set false.
    /// </summary>
    public const string ResetEveryThingParameter = "ResetEveryThing";
    public const string TrickWheelParameter = "TrickWheel";
    public const string BackWeelAttackParameter = "BackWeelAttack";
    public const string DriftAttackParameter = "DriftAttack";

    public Animator BikeAnimator = null!;
    /// <summary>
    /// Turning left or right needs this to be true; StartEngine sets it, OffEngine clears it.
    /// </summary>
    public bool isMoving;
    public bool isTurningBack;
    public bool isTurningLeft;
    public bool isTurningRight;
    public Node[] Particles = Array.Empty<Node>();
    public Node? AttackCamera;
    public Node? AttackCamera2;
    /// <summary>
    /// The building zone writes this too, so true means either a stunt is running or a building
    /// blocks new ones.
    /// </summary>
    public bool isAttacking;
    public Node? WheelingSound;
    public Node? DustParticles;
    public Node? FireParticles;
    public Node? BackWheelParticles;
    public Node? LightParticles;
    public Node? PurpleFire;
    public Node? TrickyCollider;
    public Node? BackWheelCollider;
    public Node? DriftCollider;

    public void StartEngine()
    {
        // Ending the backward turn comes before the early return, so it also happens when the bike
        // is already moving.
        StopTurnBikeBack();
        if (isMoving) return;
        isMoving = true;
        BikeAnimator.SetBool(EngineStartParameter, true);
    }

    public void OffEngine()
    {
        isMoving = false;
        BikeAnimator.SetBool(EngineStartParameter, false);
    }

    public void TurnBikeBack()
    {
        if (isMoving && !isTurningBack)
        {
            isMoving = false;
            isTurningBack = true;
            BikeAnimator.SetBool(EngineStartParameter, true);
            return;
        }
        isTurningBack = true;
        BikeAnimator.SetBool(TurnBikeBackParameter, true);
    }

    public void StopTurnBikeBack()
    {
        if (!isTurningBack) return;
        isTurningBack = false;
        BikeAnimator.SetBool(TurnBikeBackParameter, false);
    }

    public void TurnLeft()
    {
        if (!isMoving || isTurningLeft) return;
        isTurningLeft = true;
        BikeAnimator.SetBool(TurnLeftParameter, true);
    }

    public void StopTurnLeft()
    {
        if (isTurningLeft && isMoving) isTurningLeft = false;
        BikeAnimator.SetBool(TurnLeftParameter, false);
    }

    public void TurnRight()
    {
        if (!isMoving || isTurningRight) return;
        isTurningRight = true;
        BikeAnimator.SetBool(TurnRightParameter, true);
    }

    public void StopTurnRight()
    {
        if (isTurningRight && isMoving) isTurningRight = false;
        BikeAnimator.SetBool(TurnRightParameter, false);
    }

    public void WheelUp()
    {
        // A wheelie respects the attack lock but does not take it, so an attack can start during a
        // wheelie.
        if (isAttacking) return;
        BikeAnimator.SetBool(WheelUpParameter, true);
        Show(true, AttackCamera, WheelingSound);
    }

    public void WheelDown()
    {
        BikeAnimator.SetBool(WheelUpParameter, false);
        // AttackCamera is also the rider attack's camera, so lowering the wheel hides it for both.
        Show(false, AttackCamera, WheelingSound);
    }

    public void DoRiderAttack()
    {
        if (isAttacking) return;
        isAttacking = true;
        // Only the animation, camera and sound start here; the hit zone stays as it was until the
        // clip's event calls ActivateRiderAttackCollider.
        BikeAnimator.SetTrigger(TrickWheelParameter);
        Show(true, AttackCamera, WheelingSound);
    }

    public void DoBackWheelAttack()
    {
        if (isAttacking) return;
        isAttacking = true;
        BikeAnimator.SetTrigger(BackWeelAttackParameter);
        // The light effect shows during the wind-up and is switched off when
        // ActivateBackWheelAttackCollider opens the hit zone.
        Show(true, AttackCamera2, LightParticles, WheelingSound);
    }

    public void DoDriftAttack()
    {
        if (isAttacking) return;
        isAttacking = true;
        BikeAnimator.SetTrigger(DriftAttackParameter);
        foreach (var p in Particles) p.SetActive(true);
        // Unlike the other two attacks, the hit zone opens at once, and it is the back-wheel
        // attack's collider.
        Show(true, AttackCamera2, BackWheelCollider, WheelingSound);
        After(DriftSeconds, DeActivateDriftCollider);
    }

    public void ResetEveryThing() => BikeAnimator.SetTrigger(ResetEveryThingParameter);

    public void ActivateRiderAttackCollider() => Show(true, FireParticles, TrickyCollider);

    public void DeactivateRiderAttackCollider()
    {
        Show(false, DustParticles, FireParticles, TrickyCollider, AttackCamera);
        // Frees the lock for the next stunt; without this call every later attack and wheelie
        // would be refused.
        isAttacking = false;
        WheelingSound?.SetActive(false);
    }

    public void ActivateBackWheelAttackCollider()
    {
        LightParticles?.SetActive(false);
        BackWheelCollider?.SetActive(true);
    }

    public void ActivateBackWheelParticles() => BackWheelParticles?.SetActive(true);

    public void DeactivateBackWheelAttackCollider()
    {
        Show(false, DustParticles, BackWheelParticles, BackWheelCollider, AttackCamera2);
        isAttacking = false;
        WheelingSound?.SetActive(false);
    }

    public void DeActivateDriftCollider()
    {
        Show(false, AttackCamera2, BackWheelCollider);
        foreach (var p in Particles) p.SetActive(false);
        isAttacking = false;
        WheelingSound?.SetActive(false);
    }

    private static void Show(bool on, params Node?[] nodes)
    {
        // Effects left unassigned are skipped, so a bike may lack any of them.
        foreach (var n in nodes) n?.SetActive(on);
    }
}
