using Vandrel.Platform;

/// <summary>The single health pick-up that the play controller drops: it heals whoever of the hero's forms walks into it, or goes away on its own.</summary>
public sealed class HealthPickUp : Component, ITriggerEnter
{
    public bool PickedUp;
    public int HealthPoints = 40;
    /// <summary>Seconds it lies on the ground before it goes.</summary>
    public float AutoDestructTime = 30f;
    public float _AutoDestructSaveTime;

    protected override void OnEnable()
    {
        _AutoDestructSaveTime = AutoDestructTime;
        // A pick-up taken early leaves its old timer behind; it must not take the next drop away before its time.
        Cancel(AutoDestruct);
        After(AutoDestructTime, AutoDestruct);
    }

    protected override void OnDisable()
    {
        PickedUp = false;
        if (GameManager.Instance != null) GameManager.Instance.HealthPickUpActive = false;
        AutoDestructTime = _AutoDestructSaveTime;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (PickedUp || !other.CompareTag(Tags.Player)) return;
        var game = GameManager.Instance;
        if (game != null)
        {
            game.AddHealth(HealthPoints);
            game.HealthPickUpActive = false;
            if (game.HealthReviveParticles != null)
            {
                var model = PlayerDataManager.Instance?.Active.PlayerModel;
                if (model != null) game.HealthReviveParticles.Position = model.Position;
                game.HealthReviveParticles.SetActive(true);
            }
            else
            {
                Log.Info("-NO HEALTH REGENERATION PARTICLES EXIST-");
            }
        }
        SoundManager.Instance?.PlayHealthPickUpSound();
        PickedUp = true;
        Node.SetActive(false);
    }

    public void AutoDestruct()
    {
        if (PickedUp) return;
        if (GameManager.Instance != null) GameManager.Instance.HealthPickUpActive = false;
        Node.SetActive(false);
    }
}
