using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>The fireball: the hero stops, faces the camera's way, lights both hands and throws two pooled fireballs, left hand first, at the point under the aim.</summary>
public sealed class FireBallAbility : CharacterAbility
{
    public const string PoolId = "FireBall";
    public const string CastState = "FireBall";
    /// <summary>Reach of the aim, in metres: with nothing nearer the balls fly at the point this far ahead.</summary>
    public const float AimReach = 100f;
    public const float LeftHandForce = 3000f;
    public const float RightHandForce = 2000f;
    private const float ZeroAim = 1e-5f;

    public bool fireBallInput;
    public ParticleSystem? leftHandCastSpell;
    public ParticleSystem? rightHandCastSpell;
    public readonly UiEvent OnAttackComplete = new();
    public bool istutorial;
    public Node? Fireball_btn;
    /// <summary>What the aim ray meets: everything but the hero's own layer.</summary>
    public int aimLayers = Physics.AllLayers;
    /// <summary>The throw's whoosh, played from the hand.</summary>
    public AudioSource? castVoice;
    public AudioClip? throwSound;

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        fireBallInput = playerController.actualInput.fireBallThrowInput;
        if (CanThrowFireBall()) StartThrowFireBall();
    }

    /// <summary>On the ground or in flight, hands free, no rope, no gun up, alive, and pressed.</summary>
    public bool CanThrowFireBall() => PowerMove.CanStart(playerController, fireBallInput);

    public void StartThrowFireBall()
    {
        if (istutorial && Fireball_btn is not null)
        {
            if (Fireball_btn.Get<VirtualButton>() is { } vb) vb.Enabled = false;
            if (Fireball_btn.Get<Button>() is { } b) b.Interactable = false;
        }
        PowerMove.Begin(playerController, CastState);
        EventManager.DoFireThrowFireBallStarted();
    }

    public void ShowEffect(bool bothHand)
    {
        if (!bothHand) return;
        leftHandCastSpell?.Play();
        rightHandCastSpell?.Play();
    }

    public void ThrowFireBall(bool rightHand)
    {
        var hand = rightHand ? rightHandCastSpell : leftHandCastSpell;
        hand?.Stop();
        var ball = ObjectPoolerHandler.objectPooler?.GetObject(PoolId);
        if (ball is null) return;
        var body = ball.Get<Rigidbody>();
        if (body is not null) body.Velocity = Vector3.Zero;

        var eye = playerController.cameraTrans ?? playerController.mTransform;
        var origin = eye.Position;
        var dir = eye.Forward;
        dir = dir.Length() < ZeroAim ? Vector3.Zero : Vector3.Normalize(dir);
        var aim = origin + dir * AimReach;
        if (dir != Vector3.Zero && PowerRay.Cast(origin, dir, AimReach, aimLayers, out var hit)) aim = hit.Point;

        var from = hand?.Node.Position ?? playerController.mTransform.Position + Vector3.UnitY;
        ball.Position = from;
        var look = aim - from;
        if (look.LengthSquared() > ZeroAim * ZeroAim) ball.Rotation = Mathx.LookRotation(look, Vector3.UnitY);
        ball.SetActive(true);
        body?.AddForce(ball.Forward * (rightHand ? RightHandForce : LeftHandForce));
        if (throwSound is not null) castVoice?.PlayOneShot(throwSound);
        if (!rightHand) OnAttackComplete.Invoke();
    }

    public override void OnDead()
    {
        leftHandCastSpell?.Stop();
        rightHandCastSpell?.Stop();
    }
}
