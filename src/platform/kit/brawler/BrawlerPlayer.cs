using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// The brawler's hero: runs on its motor by the stick, seen from its camera; jumps; chains the blows of its combo and a kick,
/// turning to the nearest enemy as a blow starts and landing it on every enemy in reach in front; staggers when hit; and at no
/// health falls, waits, fades the menu's screens out and hands over to whoever shows the failed screen.
/// </summary>
public sealed class BrawlerPlayer : Component
{
    /// <summary>Seconds a hit holds the hero before it can act again.</summary>
    public const float HurtSeconds = 0.35f;
    /// <summary>Metres within which a blow turns the hero to an enemy as it starts.</summary>
    public const float AssistMetres = 3.5f;
    /// <summary>Half the angle in front of the hero, in degrees, in which a blow lands.</summary>
    public const float StrikeHalfAngle = 65f;
    /// <summary>The steps of the death: the fall, the fade of the screens and the wait for it, in seconds.</summary>
    public const float DeathWaitSeconds = 2f;
    public const float DeathFadeSeconds = 1.3f;

    public ThirdPersonMotor? Motor;
    /// <summary>The camera whose heading turns the stick's forward.</summary>
    public Node? View;
    /// <summary>The pause menu's fader, faded out after a death.</summary>
    public ScreenFader? Fader;
    public float RunSpeed = 4.6f;
    public float JumpSpeed = 6.2f;
    public float TurnSpeed = 720f;
    public int MaxHealth = 100;
    public int Health;
    /// <summary>The combo's blows, chained by repeated presses.</summary>
    public BrawlerMove[] Combo = Array.Empty<BrawlerMove>();
    /// <summary>The kick, a heavier single blow.</summary>
    public BrawlerMove? KickMove;
    /// <summary>While set, nothing hurts the hero (a cutscene holds it).</summary>
    public bool Invulnerable;

    /// <summary>Animator parameters: the planar speed, grounded, and triggers for a jump, a hit taken and the death.</summary>
    public string SpeedParameter = "Speed";
    public string GroundedParameter = "Grounded";
    public string JumpParameter = "Jump";
    public string HurtParameter = "Hurt";
    public string DeathParameter = "Death";

    /// <summary>Raised for every enemy a blow lands on.</summary>
    public event Action<BrawlerPlayer, BrawlerEnemy>? Landed;
    /// <summary>Raised when the hero takes a hit, with what is left.</summary>
    public event Action<BrawlerPlayer>? Hurt;
    /// <summary>Raised once, by the hit that takes the last health.</summary>
    public event Action<BrawlerPlayer>? Died;
    /// <summary>Raised when the death's fall and fade are over: time for the failed screen.</summary>
    public event Action<BrawlerPlayer>? DeathShown;

    private Animator? animator;
    private int speedId, groundedId, jumpId, hurtId, deathId;
    private BrawlerMove? move;
    private float moveTime;
    private int comboStep;
    private bool chainQueued;
    private float hurtFor;
    private Vector3 knock;

    public bool IsDead => Health <= 0;
    public bool IsAttacking => move != null;
    /// <summary>Seconds into the blow under way.</summary>
    public float MoveTime => move != null ? moveTime : 0f;
    /// <summary>The combo step now under way (0 for the first blow), -1 when none.</summary>
    public int ComboStep => move != null && move != KickMove ? comboStep : -1;

    protected internal override void OnCreate()
    {
        Motor ??= Get<ThirdPersonMotor>();
        animator = Get<Animator>() ?? GetInChildren<Animator>(includeHidden: true);
        speedId = Id(SpeedParameter);
        groundedId = Id(GroundedParameter);
        jumpId = Id(JumpParameter);
        hurtId = Id(HurtParameter);
        deathId = Id(DeathParameter);
        Health = MaxHealth;
    }

    private int Id(string name) => animator != null && animator.HasParameter(name) ? Animator.StringToHash(name) : 0;

    protected internal override void OnFrame()
    {
        float dt = Clock.Delta;
        if (dt <= 0f || Motor == null) return;
        if (IsDead)
        {
            Motor.Move(Vector3.Zero);
            return;
        }
        if (groundedId != 0) animator!.SetBool(groundedId, Motor.IsGrounded);
        if (hurtFor > 0f)
        {
            hurtFor -= dt;
            Motor.Move(knock);
            knock *= MathF.Max(0f, 1f - 6f * dt);
            Speed(0f);
            return;
        }
        if (move != null)
        {
            Attack(dt);
            return;
        }
        var stick = new Vector2(TouchInput.GetAxis(TouchInput.Horizontal), TouchInput.GetAxis(TouchInput.Vertical));
        if (stick.LengthSquared() > 1f) stick = Vector2.Normalize(stick);
        var heading = Heading(stick);
        Motor.Move(heading * RunSpeed);
        if (heading.LengthSquared() > 1e-4f) Face(heading, dt);
        Speed(heading.Length() * RunSpeed);
    }

    private void Speed(float metresPerSecond)
    {
        if (speedId != 0) animator!.SetFloat(speedId, metresPerSecond);
    }

    /// <summary>The stick turned into a ground direction by the camera's heading.</summary>
    private Vector3 Heading(Vector2 stick)
    {
        var forward = View != null ? View.Forward : Vector3.UnitZ;
        forward.Y = 0f;
        forward = forward.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(forward);
        var right = new Vector3(forward.Z, 0f, -forward.X);
        return right * stick.X + forward * stick.Y;
    }

    private void Face(Vector3 direction, float dt)
    {
        var want = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
        Node.Rotation = Mathx.RotateTowards(Node.Rotation, want, TurnSpeed * MathF.PI / 180f * dt);
    }

    private void Attack(float dt)
    {
        Motor!.Move(Vector3.Zero);
        Speed(0f);
        float before = moveTime;
        moveTime += dt;
        if (before < move!.StrikeAt && moveTime >= move.StrikeAt) Strike(move);
        if (moveTime < move.Seconds) return;
        bool chain = chainQueued && move != KickMove && comboStep + 1 < Combo.Length;
        move = null;
        chainQueued = false;
        if (chain) Begin(Combo[++comboStep]);
        else comboStep = 0;
    }

    /// <summary>The combo button: the first blow, or the next one when pressed while a blow is under way.</summary>
    public void Punch()
    {
        if (!CanAct() || Combo.Length == 0) return;
        if (move != null)
        {
            if (move != KickMove && moveTime >= move.ChainFrom) chainQueued = true;
            return;
        }
        comboStep = 0;
        Begin(Combo[0]);
    }

    public void Kick()
    {
        if (!CanAct() || KickMove == null || move != null) return;
        Begin(KickMove);
    }

    public void Jump()
    {
        if (!CanAct() || move != null || Motor == null || !Motor.IsGrounded) return;
        var v = Motor.Body.Velocity;
        Motor.Body.Velocity = new Vector3(v.X, JumpSpeed, v.Z);
        if (jumpId != 0) animator!.SetTrigger(jumpId);
    }

    private bool CanAct() => !IsDead && hurtFor <= 0f && IsActiveAndEnabled;

    private void Begin(BrawlerMove m)
    {
        move = m;
        moveTime = 0f;
        chainQueued = false;
        var near = Nearest(AssistMetres);
        if (near != null)
        {
            var to = near.Node.Position - Node.Position;
            to.Y = 0f;
            if (to.LengthSquared() > 1e-4f) Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(to.X, to.Z));
        }
        animator?.CrossFadeInFixedTime(m.State, 0.08f);
    }

    private BrawlerEnemy? Nearest(float within)
    {
        BrawlerEnemy? best = null;
        float bestD = within * within;
        foreach (var e in BrawlerEnemy.All)
        {
            if (e.IsDead) continue;
            float d = Vector3.DistanceSquared(e.Node.Position, Node.Position);
            if (d > bestD) continue;
            bestD = d;
            best = e;
        }
        return best;
    }

    private void Strike(BrawlerMove m)
    {
        var forward = Node.Forward with { Y = 0f };
        forward = forward.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(forward);
        float cos = MathF.Cos(StrikeHalfAngle * MathF.PI / 180f);
        // Listeners may kill and so drop an enemy from the list; go from the end so none is skipped.
        for (int i = BrawlerEnemy.All.Count - 1; i >= 0; i--)
        {
            if (i >= BrawlerEnemy.All.Count) continue;
            var e = BrawlerEnemy.All[i];
            if (e.IsDead) continue;
            var to = e.Node.Position - Node.Position;
            to.Y = 0f;
            float d = to.Length();
            if (d > m.Reach + e.BodyRadius) continue;
            if (d > 0.3f && Vector3.Dot(to / d, forward) < cos) continue;
            e.TakeHit(m.Damage, d > 1e-3f ? to / d * m.Knock : forward * m.Knock);
            Landed?.Invoke(this, e);
        }
    }

    /// <summary>A blow from an enemy: takes its damage, staggers the hero back from <paramref name="from"/>; the hit that empties the health kills.</summary>
    public void TakeHit(int damage, Node? from)
    {
        if (IsDead || Invulnerable || damage <= 0 || !Node.ActiveInHierarchy) return;
        Health = Math.Max(0, Health - damage);
        move = null;
        chainQueued = false;
        var away = from != null ? Node.Position - from.Position : -Node.Forward;
        away.Y = 0f;
        knock = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) * 3f : Vector3.Zero;
        if (Health > 0)
        {
            hurtFor = HurtSeconds;
            if (hurtId != 0) animator!.SetTrigger(hurtId);
            Hurt?.Invoke(this);
            return;
        }
        if (Motor != null) Motor.IsAlive = false;
        if (deathId != 0) animator!.SetTrigger(deathId);
        Hurt?.Invoke(this);
        Died?.Invoke(this);
        StartRoutine(AfterDeath());
    }

    private System.Collections.IEnumerator AfterDeath()
    {
        yield return Wait.Seconds(DeathWaitSeconds);
        Fader?.FadeOut(DeathFadeSeconds);
        yield return Wait.Seconds(DeathFadeSeconds);
        DeathShown?.Invoke(this);
    }

    /// <summary>Full health and on its feet again.</summary>
    public void Restore()
    {
        Health = MaxHealth;
        hurtFor = 0f;
        move = null;
        if (Motor != null) Motor.IsAlive = true;
    }
}
