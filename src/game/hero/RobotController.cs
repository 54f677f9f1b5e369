/*
 * Drives a list of abilities through the hero's steps and keeps the state they share, such as
 * grounded, climbing or flying. OnStart initialises the abilities and then sets isInit; until then
 * frame, physics, animator and collision steps do not reach them. Input is the physics entry, run
 * by a caller with that step's input, while OnFrame records the frame time and runs the per-frame
 * steps. Health events switch the hero between dead and alive and set the animator to match.
 */
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>The hero robot's controller: fans every step out to its abilities in list order, and holds the flags they share.</summary>
public sealed class RobotController : Component, IRootMotionHandler, IAnimatorIkHandler, ICollisionEnter
{
    public Health playerHealth = null!;
    public Node mTransform = null!;
    public Rigidbody mRidibody = null!;
    public Animator mAnimator = null!;
    public CharacterAbility[] allAbilities = Array.Empty<CharacterAbility>();
    public Node? cameraTrans;
    public readonly UiEvent onInit = new();
    public bool isGrounded;
    public float groundCheckDistance = 0.3f;
    public Vector3 groundNormal = Vector3.UnitY;
    public float m_OrigGroundCheckDistance;
    public bool isClimbing;
    public bool isRopeActive;
    public bool lazerEyeActive;
    public bool hasRangedWepon;
    public bool isAiming;
    public bool isStrafing;
    public bool isFlying;
    public bool customAction;
    public bool isChangingCloth;
    public bool isDoingCombat;
    public InputModel actualInput;
    /// <summary>
    /// Time of the last rendered frame. Abilities also read it during physics steps, where
    /// fixedDelta holds the step's own time.
    /// </summary>
    public float delta;
    public float fixedDelta;
    public bool isGliding;
    public bool isTornadoActive;
    public bool isDead;
    public Node? particle;
    private bool isInit;

    public bool IsInit => isInit;

    /// <summary>
    /// Paired with OnDisable, so each health event arrives once however often the hero is switched
    /// off and on. playerHealth must be set by then.
    /// </summary>
    protected override void OnEnable()
    {
        playerHealth.OnDead += OnDead;
        playerHealth.OnHealed += OnHeal;
    }

    protected override void OnDisable()
    {
        customAction = false;
        playerHealth.OnDead -= OnDead;
        playerHealth.OnHealed -= OnHeal;
    }

    protected override void OnStart()
    {
        KTZ.ObjectPoolerHandler.objectPooler?.Init();
        m_OrigGroundCheckDistance = groundCheckDistance;
        foreach (var a in allAbilities) a.InitAbility(this);
        // Raised only after the whole list, so no ability is stepped while another is still
        // uninitialised.
        isInit = true;
        onInit.Invoke();
    }

    protected override void OnFrame()
    {
        delta = Clock.Delta;
        if (!isInit) return;
        for (int i = 0; i < allAbilities.Length; i++) allAbilities[i].UpdateSteps();
    }

    protected override void OnPhysicsStep() => fixedDelta = Clock.PhysicsDelta;

    /// <summary>The one entry of a physics step: store the input, then every ability's physics step and animator update, in list order.</summary>
    public void Input(InputModel model)
    {
        actualInput = model;
        if (!isInit) return;
        for (int i = 0; i < allAbilities.Length; i++) allAbilities[i].FixedUpdateSteps();
        // A second pass, so that animator values are written after all abilities have settled
        // their state for this step; in a single loop, early abilities would miss later changes.
        for (int i = 0; i < allAbilities.Length; i++) allAbilities[i].UpdateAnimator();
    }

    public void OnAnimatorMove(Animator animator)
    {
        if (!isInit) return;
        for (int i = 0; i < allAbilities.Length; i++) allAbilities[i].OnAnimatorMoveStep();
    }

    public void OnAnimatorIK(Animator animator, int layer)
    {
        if (!isInit) return;
        for (int i = 0; i < allAbilities.Length; i++) allAbilities[i].OnAnimationIKUpdateStep();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!isInit) return;
        // Drops the vertical speed before the abilities react: (3, -8, 1) becomes (3, 0, 1).
        var v = mRidibody.Velocity;
        mRidibody.Velocity = new Vector3(v.X, 0, v.Z);
        for (int i = 0; i < allAbilities.Length; i++) allAbilities[i].OnCollisonEnterSteps(collision);
    }

    public void OnDead(bool fire)
    {
        isDead = true;
        foreach (var a in allAbilities) a.OnDead();
        mAnimator.SetBool("isDead", true);
        mAnimator.SetTrigger("death");
        EventManager.DoFireEventPlayerDied();
    }

    public void OnHeal()
    {
        // A death trigger the animator has not yet used up could otherwise still fire after the
        // revival.
        mAnimator.ResetTrigger("death");
        isDead = false;
        mAnimator.SetBool("isDead", false);
    }

    public void RunSound() => SoundManager.Instance?.Play_Robot_RunSound();

    public void Play_JumbSound() => SoundManager.Instance?.PlayTovinJumbSound();

    public void PlayParticle()
    {
        if (particle is null) return;
        particle.SetActive(false);
        particle.SetActive(true);
    }
}
