using System.Numerics;
using Vandrel.Platform;

/// <summary>Drags the big map's camera over the map plane while the big map is open, in real time since play is paused.</summary>
public sealed class MoveMap : Component
{
    public float moveSpeed = 100f;
    public Camera? bigMapView;
    public Vector3 offset;
    public Vector3 curScreenPoint;
    /// <summary>Allowed local x (x = least, y = most) and local z of the camera.</summary>
    public Vector2 horizontalRange;
    public Vector2 verticalRange;
    public bool twoFingersTouching;
    public Vector3 startingPos;
    /// <summary>The picture of the big map that a press must land on, in window pixels; the whole window when none.</summary>
    public UiRect? dragArea;

    private bool dragging;

    /// <summary>Pointer movement this frame across and up the window: the map's "Mouse XX" and "Mouse YY" axes.</summary>
    public static float MouseXX => Input.Touches.Count == 1 ? Input.Touches[0].Delta.X : Input.MouseDelta.X;

    public static float MouseYY => -(Input.Touches.Count == 1 ? Input.Touches[0].Delta.Y : Input.MouseDelta.Y);

    protected override void OnStart() => moveSpeed *= 0.5f;

    protected override void OnFrame()
    {
        int down = 0;
        foreach (var t in Input.Touches)
            if (t.Phase != TouchPhase.Ended) down++;
        twoFingersTouching = down > 1;
        if (twoFingersTouching)
        {
            dragging = false;
            return;
        }
        bool pressed = Input.MousePressed(MouseButton.Left) || Input.Touches.Count == 1 && Input.Touches[0].Phase == TouchPhase.Began;
        bool held = Input.MouseHeld(MouseButton.Left) || Input.Touches.Count == 1;
        var at = Input.Touches.Count == 1 ? Input.Touches[0].Position : Input.MousePosition;
        if (pressed && OnMap(at)) PointerDown();
        else if (!held) dragging = false;
        else if (dragging) Drag(MouseXX, MouseYY);
    }

    private bool OnMap(Vector2 at)
    {
        if (UiSystem.HitTest(at).Control != null) return false;
        if (dragArea is not { } r) return true;
        var b = r.ScreenBox;
        return at.X >= b.X && at.Y >= b.Y && at.X <= b.X + b.Z && at.Y <= b.Y + b.W;
    }

    /// <summary>A press on the map: the drag starts from where the camera stands.</summary>
    public void PointerDown()
    {
        if (bigMapView == null) return;
        offset = bigMapView.Node.LocalPosition;
        curScreenPoint = Vector3.Zero;
        dragging = true;
    }

    /// <summary>Moves the camera by a pointer movement; past an edge it stops, though the drag keeps counting.</summary>
    public void Drag(float dx, float dy)
    {
        if (bigMapView == null) return;
        float dt = Clock.RealDelta;
        curScreenPoint.X -= moveSpeed * dx * dt;
        curScreenPoint.Z -= moveSpeed * dy * dt;
        var p = offset + curScreenPoint;
        p.X = Math.Clamp(p.X, horizontalRange.X, horizontalRange.Y);
        p.Z = Math.Clamp(p.Z, verticalRange.X, verticalRange.Y);
        p.Y = bigMapView.Node.LocalPosition.Y;
        bigMapView.Node.LocalPosition = p;
    }
}
