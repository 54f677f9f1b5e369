using Vandrel.Platform;

/// <summary>Counts how long the player pans the camera, up to a set time; nothing follows from it yet.</summary>
public sealed class CameraPanningTutorial : Component
{
    public float timeAfterPanning;
    public float pannedTime;
    private bool panning;
    private bool done;

    /// <summary>From the camera's touch area: the player started (true) or stopped panning.</summary>
    public void CamPanned(bool on) => panning = on;

    protected override void OnFrame()
    {
        if (done || !panning) return;
        pannedTime += Clock.Delta;
        if (pannedTime < timeAfterPanning) return;
        done = true;
        Completed();
    }

    // The panning lesson has no step after it yet.
    private void Completed() { }
}
