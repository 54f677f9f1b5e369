/*
 * Each fixed step either runs the base movement or, while IsAction is set, holds the body still
 * and fires the action trigger. The remaining methods are single moves for callers to invoke, each
 * playing a state, a sound or an effect.
 */
using Vandrel.Platform;

/// <summary>The animal forms' moves on top of the base: the run blend, jumps, the two-leg smash, attacks, fire and their sounds.</summary>
public class AnimBehaviour : MoterBehaviour
{
    public const float RunFastFactor = 2f;
    public const float ResetRunSpeed = 20f;

    public bool IsAction;
    public bool JumpBool;
    public Node? Smashollider;
    public AudioClip? AttackSound;
    public AudioClip? JumpSound;
    public AudioClip? FireSound;
    public bool isrunning;
    public Node? fireParticle;
    public bool isPanthner;
    public AudioSource? JumpSoundSource;

    public override void Init() => base.Init();

    public override void DoFixedUpdate()
    {
        // The base's step is skipped during an action, so it cannot move the body against the zero
        // velocity set below.
        if (!IsAction) base.DoFixedUpdate();
        if (animator == null) return;
        // The blend is all or nothing: an input length of 0.05 counts as idle, while 0.5 and 1
        // both give a Speed of 1.
        if (input.Length() > 0.1f) animator.SetFloat("Speed", 1f);
        else
        {
            animator.SetFloat("Speed", 0f);
            animator.Speed = 1f;
        }
        if (!IsAction) return;
        if (_rigidbody != null) _rigidbody.Velocity = System.Numerics.Vector3.Zero;
        Action();
    }

    public void Action() => animator?.SetTrigger("Action");

    public void AttackBullBtn()
    {
        if (_rigidbody != null) _rigidbody.Velocity = System.Numerics.Vector3.Zero;
        Action();
    }

    public void Die() => animator?.SetTrigger("Death");

    public void Jump()
    {
        animator?.Play(isPanthner ? "SnakeJump" : "TovinJump");
        JumpSoundSource?.PlayOneShot(JumpSound);
    }

    public void JumpBothLegs()
    {
        // Stays set until JumpBoolFalse is called; the jump itself does not clear it.
        JumpBool = true;
        JumpSoundSource?.PlayOneShot(AttackSound);
        animator?.Play("JumpBothLegs");
    }

    public void SmashNow() => Smashollider?.SetActive(true);

    public void JumpBoolFalse() => JumpBool = false;

    public void RunFast()
    {
        // Multiplies the current speed, so 20 becomes 40, and a second call with no ResetRun
        // between them gives 80.
        speed *= RunFastFactor;
        animator?.Play("RunFast");
    }

    public void ResetRun()
    {
        // Returns to the fixed 20, not to whatever speed held before RunFast.
        speed = ResetRunSpeed;
        animator?.Play("Movement");
    }

    public void ActiveFireParticle()
    {
        JumpSoundSource?.PlayOneShot(FireSound);
        fireParticle?.SetActive(true);
    }

    public void RunSound_play() => SoundManager.Instance?.PlayTovinSprintSound();
}
