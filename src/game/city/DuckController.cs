using System.Numerics;
using Vandrel.Platform;

/// <summary>A duck that paddles across the water for a few seconds after it is shown, and then is gone.</summary>
public sealed class DuckController : Component
{
    public const float SwimSeconds = 5f;
    /// <summary>Metres a second, along the world's forward axis.</summary>
    public const float Speed = 1f;

    protected override void OnEnable() => After(SwimSeconds, HideThisObj);

    protected override void OnFrame() => Node.Position += Vector3.UnitZ * (Speed * Clock.Delta);

    public void HideThisObj() => Node.SetActive(false);
}
