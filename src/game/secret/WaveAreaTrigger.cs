using Vandrel.Platform;

/// <summary>The way into the next wave's area: when the hero walks in, that wave starts and the trigger goes.</summary>
public sealed class WaveAreaTrigger : Component, ITriggerEnter
{
    public EnemyWaveSystem? Waves;

    public void OnTriggerEnter(Collider other)
    {
        if (Waves == null || other.Node.Tag != Tags.Player) return;
        var waves = Waves!;
        Waves = null;
        waves.StartNewWave();
        Node.Destroy(Node);
    }
}
