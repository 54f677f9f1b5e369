using Vandrel.Platform;

/// <summary>A street gang: its gangsters and their posts, the two it sends at a hero who walks in, the count of its dead, and its return to its posts.</summary>
public sealed class MobInteractable : Component, ITriggerEnter
{
    public List<Node> GangsterPositions = new();
    public List<Node> Gangsters = new();
    /// <summary>Set once the whole gang has died; from then on its zone restores it whenever the hero is away.</summary>
    public bool PoolEmpty;
    public int DeathCount;
    public int PoolSize;

    private MobTrigger? trigger;

    protected override void OnCreate() => trigger = Get<MobTrigger>();

    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Player)) return;
        for (int i = 0; i < 2 && i < Gangsters.Count; i++) Gangsters[i]?.Get<AggressiveHitDetector>()?.ActivateAggressiveMode();
    }

    /// <summary>Counts a gangster gone back to the pool; the last of the gang earns the hero respect.</summary>
    public void RegisterPoolDeath()
    {
        DeathCount++;
        if (DeathCount < PoolSize) return;
        PoolEmpty = true;
        DeathCount = 0;
        GameManager.Instance?.FlashRespectText();
    }

    /// <summary>The gang back at its posts, calm and whole, its trigger armed again.</summary>
    public void RespawnGangsters()
    {
        trigger?.ReinstateTrigger();
        RepositionGangsters();
        ActivateGangsters();
    }

    /// <summary>Hides the gang's marker: the gang has turned.</summary>
    public void DeactivateParticles()
    {
        if (trigger?.Particles is { ActiveSelf: true } particles) particles.SetActive(false);
    }

    public void RepositionGangsters()
    {
        int n = Math.Min(Gangsters.Count, GangsterPositions.Count);
        for (int i = 0; i < n; i++)
        {
            var post = GangsterPositions[i];
            if (Gangsters[i] != null && post != null) Gangsters[i].SetPositionAndRotation(post.Position, post.Rotation);
        }
    }

    /// <summary>Shows every gangster with its health and legs back, and the gang's marker; a living one lowers its gun first.</summary>
    public void ActivateGangsters()
    {
        trigger?.Particles?.SetActive(true);
        foreach (var gangster in Gangsters)
        {
            if (gangster == null) continue;
            var health = gangster.Get<EnemyHealth>();
            // A corpse still waiting for its pool keeps lying; its own reset will hide it and count it.
            if (health is { Dead: true }) continue;
            gangster.SetActive(true);
            gangster.Get<AggressiveHitDetector>()?.Calm();
            if (health != null)
            {
                // Switched on afresh, so a wounded survivor comes back to full health with its bar.
                health.Enabled = false;
                health.Enabled = true;
            }
            if (gangster.Get<NavAgent>() is { } agent)
            {
                // Off and on again drops the chase's old path, and the agent finds its place on the mesh at the post.
                agent.Enabled = false;
                agent.IsStopped = false;
                agent.Enabled = true;
            }
        }
    }
}
