using Vandrel.Platform;

/// <summary>
/// A place in the city that the hero walks into for a benefit: it serves once, stays spent until its recharge time has passed,
/// and opens its tip window at the first use of its kind.
/// </summary>
public abstract class ServicePoint : Component, ITriggerEnter
{
    /// <summary>Spent: it gives nothing until it recharges.</summary>
    public bool Once;
    /// <summary>The ready effect, shown while the point can serve.</summary>
    public Node? Particles;

    /// <summary>The preference that remembers the first use of this kind of point.</summary>
    protected abstract string TipKey { get; }

    /// <summary>The play controller's tip for this kind of point.</summary>
    protected abstract int TipNumber { get; }

    protected abstract float RechargeSeconds { get; }

    /// <summary>Gives the benefit, with its sound and effects.</summary>
    protected abstract void Serve(GameManager? game);

    /// <summary>After the tip check: the analytics of this kind of point.</summary>
    protected abstract void Report(bool firstUse);

    /// <summary>The point's own recharge step, by which its delayed call is known.</summary>
    protected abstract void ScheduleRecharge(float seconds);

    public void OnTriggerEnter(Collider other)
    {
        if (Once || !other.CompareTag(Tags.Player)) return;
        Once = true;
        Particles?.SetActive(false);
        var game = GameManager.Instance;
        Serve(game);
        bool first = Prefs.GetInt(TipKey) == 0;
        if (first)
        {
            // The developer switch keeps the key unset, so the tip comes at every use.
            if (game == null || !game.DeveloperTutorialWindowOverride) Prefs.SetInt(TipKey, 1);
            game?.ShowInteractableTutorialBox(TipNumber);
        }
        Report(first);
        ScheduleRecharge(RechargeSeconds);
    }

    /// <summary>Ready again, with its effect on.</summary>
    protected void Ready()
    {
        Once = false;
        Particles?.SetActive(true);
    }
}
