using Vandrel.Platform;

/// <summary>Eases the car camera's follow distance out to a longer one while the car boosts, and back when it stops.</summary>
public sealed class UpdateCameraDistanceDuringBoost : Component
{
    public ChaseCamera? m_ChaseCamera;
    public SmoothFollowCamera? m_SmoothCamera;
    public float defaultDistance;
    public float maxOffset = 6.5f;
    public float lerpSpeed = 10f;
    public bool isChaseCamera;
    public bool isSmoothFollowCamera;
    public CarController? carController;

    protected override void OnStart()
    {
        if (isSmoothFollowCamera && m_SmoothCamera != null) defaultDistance = m_SmoothCamera.Distance;
        if (isChaseCamera)
        {
            m_ChaseCamera ??= World.Find<ChaseCamera>();
            if (m_ChaseCamera != null) defaultDistance = m_ChaseCamera.Distance;
        }
    }

    protected override void OnFrame()
    {
        if (carController == null) return;
        float target = carController.BoostInput > 1f ? maxOffset : defaultDistance;
        float share = Math.Clamp(Clock.Delta * lerpSpeed, 0f, 1f);
        if (isSmoothFollowCamera && m_SmoothCamera != null)
            m_SmoothCamera.Distance += (target - m_SmoothCamera.Distance) * share;
        if (!isChaseCamera) return;
        // A camera not shown yet is looked for again next frame rather than moved.
        if (m_ChaseCamera == null)
        {
            m_ChaseCamera = World.Find<ChaseCamera>();
            return;
        }
        m_ChaseCamera.Distance += (target - m_ChaseCamera.Distance) * share;
    }
}
