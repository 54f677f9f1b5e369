using Vandrel.Platform;

/// <summary>Takes two clip events of a cutscene rig that need no answer, so they find a listener.</summary>
public sealed class CutSceneFix : Component
{
    public void ShootDuringAnimation()
    {
    }

    public void DisableFireBallShooting()
    {
    }
}
