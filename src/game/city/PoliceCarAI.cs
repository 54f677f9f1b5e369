using Vandrel.Platform;

/// <summary>
/// A patrol or transformer car's pursuit: it drives to the hero over the navigation mesh and, once he is in its range, stops and puts
/// out its policemen, or stands up as the police robot and is gone; left far behind with its policemen out, it vanishes.
/// </summary>
public sealed class PoliceCarAI : Component, ITriggerStay
{
    /// <summary>The hero this far off, in metres, makes a car whose policemen are out vanish.</summary>
    public const float LeftBehindDistance = 100f;
    /// <summary>The policemen's getting out plays this long before their agents walk them.</summary>
    public const float AIEnableSeconds = 2f;
    /// <summary>A transformer is hidden this long after it starts to stand up.</summary>
    public const float TransformerHideSeconds = 0.5f;
    public const string OffMeshMessage = "NOT ON NAVMESH";
    public const string DoorOpenTrigger = "DoorOpen";
    public const string TransformToRobotTrigger = "TransformToRobot";

    public Node? PoliceMan;
    public NavAgent? AI;
    public Node? PoliceManSpot;
    public Node? PoliceManSpotB;
    public Node? PoliceManObject;
    public Node? PoliceManObjectB;
    public bool Once;
    public bool DualPolice;
    public bool PoliceOut;
    public bool TransformerPolice;

    private Animator? animator;
    private PoliceCarHealth? health;
    private AudioSource? siren;
    private Action? aiEnable;
    private Action? deadWithoutFight;
    private bool offMesh;

    protected override void OnCreate()
    {
        AI = Get<NavAgent>();
        animator = Get<Animator>();
        health = Get<PoliceCarHealth>();
        siren = Get<AudioSource>();
        aiEnable = AIEnable;
        deadWithoutFight = DeadWithoutFight;
    }

    protected override void OnFrame()
    {
        var hero = PlayerDataManager.ActiveModel;
        if (hero == null) return;
        if (AI != null && AI.IsActiveAndEnabled)
        {
            bool set = AI.SetDestination(hero.Position);
            // Told once a spell, not every frame, so a stranded car does not flood the log.
            if (!set && !offMesh) Log.Error(OffMeshMessage);
            offMesh = !set;
        }
        if (!PoliceOut) return;
        if (siren != null) siren.Enabled = false;
        if (health != null && !health.IsDead && System.Numerics.Vector3.Distance(Node.Position, hero.Position) > LeftBehindDistance)
        {
            health.IsDead = true;
            health.ResetCar();
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (Once || !other.CompareTag(Tags.Player)) return;
        if (AI != null) AI.Enabled = false;
        Once = true;
        PutOutPolice();
        if (!TransformerPolice) return;
        animator?.SetTrigger(TransformToRobotTrigger);
        After(TransformerHideSeconds, deadWithoutFight!);
    }

    private void PutOutPolice()
    {
        PoliceManObject = PutOut(PoliceManSpot);
        if (PoliceManObject != null && TransformerPolice)
        {
            Switch(PoliceManObject.Get<NavAgent>());
            Switch(PoliceManObject.Get<EnemyAIPre>());
        }
        if (DualPolice) PoliceManObjectB = PutOut(PoliceManSpotB);
        PoliceOut = true;
        SoundManager.Instance?.PlayPoliceRadioChatter();
        if (!TransformerPolice) animator?.SetTrigger(DoorOpenTrigger);
        After(AIEnableSeconds, aiEnable!);
    }

    /// <summary>A new policeman at the spot, its animator playing; each stop makes its own, and their health puts them away after death.</summary>
    private Node? PutOut(Node? spot)
    {
        if (PoliceMan == null) return null;
        var at = spot ?? Node;
        var man = Node.Instantiate(PoliceMan, at.Position, at.Rotation);
        man.SetActive(true);
        Switch(man.Get<Animator>());
        return man;
    }

    private static void Switch(Component? c)
    {
        if (c != null) c.Enabled = true;
    }

    /// <summary>From here on the policemen's agents move them, not their getting-out clips.</summary>
    public void AIEnable()
    {
        foreach (var man in new[] { PoliceManObject, PoliceManObjectB })
            if (man != null && man.Get<Animator>() is { } a) a.ApplyRootMotion = false;
    }

    public void DeadWithoutFight()
    {
        if (health == null || health.IsDead) return;
        health.IsDead = true;
        health.ResetCar();
    }
}
