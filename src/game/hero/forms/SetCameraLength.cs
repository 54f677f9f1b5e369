using Vandrel.Platform;

/// <summary>Sets a form camera's follow distance when it comes on, and starts the form's transformation clip.</summary>
public sealed class SetCameraLength : Component
{
    public SmoothFollowCamera? smCamera;
    public float CameraLength;
    public Animator? anim;
    public float speed = 1f;

    protected override void OnEnable()
    {
        if (smCamera != null) smCamera.Distance = CameraLength;
        if (anim == null) return;
        anim.SetFloat("Speed", speed);
        anim.Play("transform");
    }
}
