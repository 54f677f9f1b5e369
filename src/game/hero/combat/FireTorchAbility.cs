using Vandrel.Platform;

namespace KTZ;

/// <summary>The fire torch: the hero bursts into flames for as long as its gauge lasts; the gauge drains while it burns and refills while it does not.</summary>
public sealed class FireTorchAbility : CharacterAbility
{
    public const string TorchState = "FireTorch";
    /// <summary>The torch starts only with more than this much gauge, in seconds.</summary>
    public const float StartAbove = 5f;
    /// <summary>It goes out when the gauge falls to this.</summary>
    public const float EndAtOrBelow = 2f;

    public float fireTorchTimer = 50f;
    public float fireTorchLocalTimer;
    public bool fireTorchActive;
    public bool fireTorchInput;
    public ParticleSystem[] allFireTorchParticles = Array.Empty<ParticleSystem>();
    /// <summary>The flames' reach, shown while they burn, whose touch does the harm (and whose roar is heard).</summary>
    public Node? burnZone;

    public override void InitAbility(RobotController playerController)
    {
        base.InitAbility(playerController);
        fireTorchLocalTimer = fireTorchTimer;
    }

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        fireTorchInput = playerController.actualInput.fireTorchInput;
        if (CanDoAction()) StartFireTorchAction();
        float d = playerController.delta;
        if (fireTorchActive)
        {
            fireTorchLocalTimer -= d;
            if (fireTorchLocalTimer <= EndAtOrBelow) EndFireTorchTimer();
        }
        else fireTorchLocalTimer = MathF.Min(fireTorchTimer, fireTorchLocalTimer + d);
    }

    /// <summary>Enough gauge, on the ground, hands free, no rope, no gun up, not already burning, alive, and pressed.</summary>
    public bool CanDoAction()
    {
        var c = playerController;
        return fireTorchLocalTimer > StartAbove && c.isGrounded && fireTorchInput && !c.customAction && !c.isRopeActive && !c.isAiming && !fireTorchActive && !c.isDead;
    }

    public void StartFireTorchAction()
    {
        fireTorchActive = true;
        foreach (var p in allFireTorchParticles) p.Play();
        burnZone?.SetActive(true);
        playerController.mAnimator.CrossFade(TorchState, PowerMove.FadeNormalized);
        EventManager.DoFireFireTorchChanged(true);
    }

    public void EndFireTorchTimer()
    {
        fireTorchActive = false;
        foreach (var p in allFireTorchParticles) p.Stop();
        burnZone?.SetActive(false);
        EventManager.DoFireFireTorchChanged(false);
    }

    public override void OnDead()
    {
        if (fireTorchActive) EndFireTorchTimer();
    }
}
