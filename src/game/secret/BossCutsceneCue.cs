using Vandrel.Platform;

/// <summary>Starts the boss's entrance the first time the boss comes out, so his fight opens with his cutscene.</summary>
public sealed class BossCutsceneCue : Component
{
    public ScrectModCutScenSys? Cutscenes;

    private bool played;

    protected override void OnEnable()
    {
        if (played || Cutscenes == null || !Cutscenes.IsActiveAndEnabled) return;
        played = true;
        Cutscenes.BossCutscen_start();
    }
}
