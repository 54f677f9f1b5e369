using Vandrel.Platform;

/// <summary>Receives the robot clips' events on rigs that have nothing to do for them.</summary>
public sealed class DummyFunctions : Component
{
    public void Check4Hit() { }
    public void AddForce() { }
    public void PlaySFX() { }
    public void CamShake() { }
    public void ShowDustEffectLand() { }
    public void SmashNow() { }
    public void jumb() { }
    public void JumpBoolFalse() { }
    public void ShowDustEffectJump() { }
}
