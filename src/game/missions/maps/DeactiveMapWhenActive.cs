using Vandrel.Platform;

/// <summary>Closes the big map when its object first runs, so a scene never opens on it.</summary>
public sealed class DeactiveMapWhenActive : Component
{
    public GameUI? MapForceOff;

    protected override void OnStart() => MapForceOff?.ShowBigMap(false);
}
