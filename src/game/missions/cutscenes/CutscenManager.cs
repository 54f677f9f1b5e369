using Vandrel.Platform;

/// <summary>Inside a cutscene: reports its start, takes its cover picture away after a while, and reports its end from a signal.</summary>
public sealed class CutscenManager : Component
{
    public Node? DummyCancvas;
    public float Timeis;

    protected override void OnStart()
    {
        FbAnalytics.Instance?.LogEvent("Start_MainCutScen_Vandrel");
        After(Timeis, HideCover);
    }

    private void HideCover() => DummyCancvas?.SetActive(false);

    public void MainCutScenEnd() => FbAnalytics.Instance?.LogEvent("End_MainCutScen_Vandrel");
}
