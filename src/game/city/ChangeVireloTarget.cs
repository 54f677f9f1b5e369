using Vandrel.Platform;

/// <summary>Keeps an NPC AI's target on the hero's current form, across every transformation.</summary>
public sealed class ChangeVireloTarget : Component
{
    public delegate void ViereloTargetChange();

    /// <summary>Raised by the transformation after every form change.</summary>
    public static event ViereloTargetChange? OnViereloTargetChange;

    public NpcAi? Virelo_AI;

    private ViereloTargetChange? retarget;

    public static void RaiseTargetChange() => OnViereloTargetChange?.Invoke();

    protected override void OnEnable()
    {
        retarget ??= Retarget;
        OnViereloTargetChange += retarget;
        Retarget();
    }

    protected override void OnDisable() => OnViereloTargetChange -= retarget;

    private void Retarget()
    {
        if (Virelo_AI != null) Virelo_AI.Target = PlayerDataManager.ActiveModel;
    }
}
