using Vandrel.Platform;

/// <summary>One wave of the secret mode: its name, the box of its area and the enemies still standing in it.</summary>
public sealed class EnemyWave
{
    public string WaveName = "Wave";
    public BoxCollider? AreaCollider;
    public List<Node?> EnemyList = new();

    public bool waveComplete() => EnemyList.Count == 0;

    public void RemoveEnemyFromWave(Node g)
    {
        if (EnemyList.Contains(g)) EnemyList.Remove(g);
    }
}
