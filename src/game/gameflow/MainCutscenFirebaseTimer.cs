using Vandrel.Platform;

/// <summary>A leftover timer: writes to the debug log when the frame's duration is a whole multiple of 30 s.</summary>
public sealed class MainCutscenFirebaseTimer : Component
{
    public float CurrentTime;

    protected override void OnFrame()
    {
        CurrentTime = Clock.Delta;
        if (CurrentTime % 30f == 0f) Log.Info("Hi");
    }
}
