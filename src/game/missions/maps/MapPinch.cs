using Vandrel.Platform;

/// <summary>A pinch on the big map that changes the map camera's size by the fingers' spread, whichever way they move.</summary>
public sealed class MapPinch : Component
{
    public Camera? bigMapCam;

    protected override void OnFrame()
    {
        float pinch = GestureRecognizer.Pinch;
        if (bigMapCam == null || pinch == 0f) return;
        // Spreading and closing both report a length here, so both change the size the same way.
        bigMapCam.OrthographicSize += MathF.Abs(pinch) * Clock.RealDelta;
    }

    /// <summary>For the recogniser's two-finger start on this map: a twist is then no turn, only a pinch.</summary>
    public void On_TouchStart2Fingers(Node? pickedObject)
    {
        if (!ReferenceEquals(pickedObject, Node)) return;
        GestureRecognizer.TwistEnabled = false;
        GestureRecognizer.PinchEnabled = true;
    }
}
