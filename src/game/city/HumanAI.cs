using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// A pedestrian's street manners: it stops when the hero comes near, waits a few frames and turns back; knocked by the
/// hero it falls away from him, and one authored as hostile draws its gun instead and fights back with the shooter AI.
/// </summary>
public sealed class HumanAI : Component
{
    public float StoppingDistance;
    public CharacterNavigationController? Controller;
    public Animator? AnimationController;
    public WayPointNavigator? Navigator;
    public Node? FrontFace;
    public Node? BackFace;
    public bool Stop;
    /// <summary>Authored: frames to stand before turning back; from creation on, the running frame count.</summary>
    public int FrameTimeToChangeDirection = 10;
    public int _FrameTimeToChangeDirection;
    public bool Turn;
    public bool Hit;
    public bool Male;
    public bool IsNowHostile;
    public bool OnVengence;
    public bool FirstTimeBehaviourCalled;
    public bool HostileBehaviour;
    public Node? CrossHair;
    public float Distance;

    private CivilianHealth? health;
    private Node root = null!;

    protected override void OnCreate()
    {
        Controller = GetInParent<CharacterNavigationController>();
        AnimationController = GetInParent<Animator>();
        Navigator = GetInParent<WayPointNavigator>();
        health = GetInParent<CivilianHealth>();
        root = health?.Node ?? Node.Parent ?? Node;
        _FrameTimeToChangeDirection = FrameTimeToChangeDirection;
        FrameTimeToChangeDirection = 0;
    }

    protected override void OnEnable()
    {
        // Once a hostile one has fought, it walks as an ordinary pedestrian for the rest of the visit.
        if (!FirstTimeBehaviourCalled) return;
        OnVengence = false;
        HostileBehaviour = false;
    }

    protected override void OnDisable()
    {
        FrameTimeToChangeDirection = 0;
        Controller?.RestartPower();
        Stop = false;
    }

    protected override void OnFrame()
    {
        if ((health != null && health.IsDead) || Hit) return;
        if (GameManager.Instance != null && HeroModel() is { } hero) Distance = Vector3.Distance(hero.Position, Node.Position);
        if (Distance < StoppingDistance && !Turn)
        {
            if (!Stop)
            {
                Stop = true;
                if (Controller != null) Controller.HurdleAhead = true;
                AnimationController?.SetTrigger(CivilianAnimator.Idle);
                AnimationController?.ResetTrigger(CivilianAnimator.Walk);
                FrameTimeToChangeDirection = 1;
            }
            else FrameTimeToChangeDirection++;
            if (FrameTimeToChangeDirection >= _FrameTimeToChangeDirection) TurnBack();
            return;
        }
        if (Stop)
        {
            if (Controller != null) Controller.HurdleAhead = false;
            AnimationController?.ResetTrigger(CivilianAnimator.Idle);
            AnimationController?.SetTrigger(CivilianAnimator.Walk);
            Stop = false;
            FrameTimeToChangeDirection = _FrameTimeToChangeDirection;
        }
        if (Turn)
        {
            FrameTimeToChangeDirection--;
            if (FrameTimeToChangeDirection <= 0) Turn = false;
        }
    }

    /// <summary>Heads back for the node it came from; a node at the end of its chain keeps it standing.</summary>
    private void TurnBack()
    {
        var node = Navigator?.CurrentWayPoint;
        if (Navigator == null || node == null || node.NextWayPoint == null) return;
        // At a chain's head there is no node to head back to: it keeps standing for the hero.
        if (Navigator.Direction != 1 && node.PreviousWayPoint == null) return;
        if (Navigator.Direction == 1)
        {
            Navigator.Direction = 0;
            Navigator.CurrentWayPoint = node.NextWayPoint;
        }
        else
        {
            Navigator.Direction = 1;
            Navigator.CurrentWayPoint = node.PreviousWayPoint;
        }
        Navigator.UpdateDirection();
        Turn = true;
    }

    /// <summary>Starts (true) or ends (false) the reaction to the hero's contact.</summary>
    public void ToggleHit(bool State)
    {
        if (health != null && health.IsDead) return;
        Hit = State;
        if (State && !IsNowHostile)
        {
            var hero = HeroModel();
            float front = hero != null && FrontFace != null ? Vector3.Distance(hero.Position, FrontFace.Position) : 0f;
            float back = hero != null && BackFace != null ? Vector3.Distance(hero.Position, BackFace.Position) : 0f;
            AnimationController?.ResetTrigger(CivilianAnimator.Idle);
            AnimationController?.ResetTrigger(CivilianAnimator.Walk);
            if (!HostileBehaviour)
            {
                // Hit from behind, it falls on its face; from the front, on its back.
                if (front > back)
                {
                    AnimationController?.SetTrigger(CivilianAnimator.FallFront);
                    Log.Info("ANIMATION CALLED");
                }
                else
                {
                    AnimationController?.SetTrigger(CivilianAnimator.FallBack);
                    Log.Info("ANIMATION B CALLED");
                }
            }
            else IsNowHostile = true;
        }
        if (HostileBehaviour) TurnHostile();
        else if (Controller != null && Controller.HurdleAhead && !IsNowHostile) AnimationController?.SetTrigger(CivilianAnimator.Idle);
        else AnimationController?.SetTrigger(CivilianAnimator.Walk);
    }

    private void TurnHostile()
    {
        FirstTimeBehaviourCalled = true;
        AnimationController?.SetTrigger(CivilianAnimator.AggressiveMode);
        if (Controller != null) Controller.Enabled = false;
        if (Navigator != null) Navigator.Enabled = false;
        if (root.Get<CharacterHitDetector>() is { } detector)
        {
            detector.Enabled = false;
            if (detector.AI != null)
            {
                detector.AI.Node.SetActive(false);
                detector.AI.Enabled = false;
            }
        }
        if (root.Get<NavAgent>() is { } agent) agent.Enabled = true;
        var shooter = root.Get<EnemyAIPre>();
        if (shooter != null) shooter.Enabled = true;
        if (root.Get<SphereCollider>() is { } range) range.Enabled = true;
        if (root.Get<BoxCollider>() is { } box) box.Enabled = false;
        shooter?.Gun?.SetActive(true);
        OnVengence = true;
        CrossHair?.SetActive(true);
    }

    /// <summary>Stops the hostile mode: the shooter AI, its agent and range, the gun and the marker.</summary>
    public void DeactivateAI()
    {
        if (root.Get<NavAgent>() is { } agent) agent.Enabled = false;
        var shooter = root.Get<EnemyAIPre>();
        if (shooter != null) shooter.Enabled = false;
        if (root.Get<SphereCollider>() is { } range) range.Enabled = false;
        shooter?.Gun?.SetActive(false);
        CrossHair?.SetActive(false);
    }

    /// <summary>Sets the frame count to 0 (true) or to the authored wait (false); for clip events.</summary>
    public void ResetChangeDirectionWait(bool State) => FrameTimeToChangeDirection = State ? 0 : _FrameTimeToChangeDirection;

    /// <summary>The active form's model, the hero for every distance; none outside the play scene.</summary>
    internal static Node? HeroModel()
    {
        var forms = PlayerDataManager.Instance;
        return forms != null && forms.PlayerData.Length > (int)forms.CurrentAcivePlayer ? forms.Active.PlayerModel : null;
    }
}
