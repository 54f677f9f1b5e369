using Vandrel.Platform;

/// <summary>The hover bike's stunt layer: engine, turns, wheelie and three attack stunts, each driving the bike's animator, cameras, effects, sound and hit zones.</summary>
public sealed class BikeStuntAnimation : Component
{
    /// <summary>The drift attack has no closing clip event; it ends on its own after this long.</summary>
    public const float DriftSeconds = 6f;

    public Animator BikeAnimator = null!;
    public bool isMoving;
    public bool isTurningBack;
    public bool isTurningLeft;
    public bool isTurningRight;
    public Node[] Particles = Array.Empty<Node>();
    public Node? AttackCamera;
    public Node? AttackCamera2;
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
        StopTurnBikeBack();
        if (isMoving) return;
        isMoving = true;
        BikeAnimator.SetBool("EngineStart", true);
    }

    public void OffEngine()
    {
        isMoving = false;
        BikeAnimator.SetBool("EngineStart", false);
    }

    public void TurnBikeBack()
    {
        if (isMoving && !isTurningBack)
        {
            isMoving = false;
            isTurningBack = true;
            BikeAnimator.SetBool("EngineStart", true);
            return;
        }
        isTurningBack = true;
        BikeAnimator.SetBool("TurnBikeBack", true);
    }

    public void StopTurnBikeBack()
    {
        if (!isTurningBack) return;
        isTurningBack = false;
        BikeAnimator.SetBool("TurnBikeBack", false);
    }

    public void TurnLeft()
    {
        if (!isMoving || isTurningLeft) return;
        isTurningLeft = true;
        BikeAnimator.SetBool("TurnLeft", true);
    }

    public void StopTurnLeft()
    {
        if (isTurningLeft && isMoving) isTurningLeft = false;
        BikeAnimator.SetBool("TurnLeft", false);
    }

    public void TurnRight()
    {
        if (!isMoving || isTurningRight) return;
        isTurningRight = true;
        BikeAnimator.SetBool("TurnRight", true);
    }

    public void StopTurnRight()
    {
        if (isTurningRight && isMoving) isTurningRight = false;
        BikeAnimator.SetBool("TurnRight", false);
    }

    public void WheelUp()
    {
        if (isAttacking) return;
        BikeAnimator.SetBool("WheelUp", true);
        Show(true, AttackCamera, WheelingSound);
    }

    public void WheelDown()
    {
        BikeAnimator.SetBool("WheelUp", false);
        Show(false, AttackCamera, WheelingSound);
    }

    public void DoRiderAttack()
    {
        if (isAttacking) return;
        isAttacking = true;
        BikeAnimator.SetTrigger("TrickWheel");
        Show(true, AttackCamera, WheelingSound);
    }

    public void DoBackWheelAttack()
    {
        if (isAttacking) return;
        isAttacking = true;
        BikeAnimator.SetTrigger("BackWeelAttack");
        Show(true, AttackCamera2, LightParticles, WheelingSound);
    }

    public void DoDriftAttack()
    {
        if (isAttacking) return;
        isAttacking = true;
        BikeAnimator.SetTrigger("DriftAttack");
        foreach (var p in Particles) p.SetActive(true);
        Show(true, AttackCamera2, BackWheelCollider, WheelingSound);
        After(DriftSeconds, DeActivateDriftCollider);
    }

    public void ResetEveryThing() => BikeAnimator.SetTrigger("ResetEveryThing");

    public void ActivateRiderAttackCollider() => Show(true, FireParticles, TrickyCollider);

    public void DeactivateRiderAttackCollider()
    {
        Show(false, DustParticles, FireParticles, TrickyCollider, AttackCamera);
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
        foreach (var n in nodes) n?.SetActive(on);
    }
}
