using Vandrel.Platform;

/// <summary>Halts the rig camera's touch look while its object is hidden, and frees it again when shown.</summary>
public sealed class hideUi : Component
{
    public ThirdPersonInput? TPI;

    protected override void OnEnable()
    {
        if (TPI != null) TPI.CameraHalt = false;
    }

    protected override void OnDisable()
    {
        if (TPI != null) TPI.CameraHalt = true;
    }
}
