using System.Numerics;
using Vandrel.Platform;

/// <summary>Hides a droid that the hero has left far behind, and tells the spawner it is one fewer.</summary>
public sealed class DespawnAIIfOutOfRange : Component
{
    /// <summary>How often the distance is checked, in seconds.</summary>
    public const float CheckSeconds = 3f;

    public Node? playerTransform;
    public bool despawned;
    public float despawnDistance;

    private Action? check;

    protected override void OnEnable()
    {
        check ??= Check;
        Repeat(check, CheckSeconds, CheckSeconds);
    }

    protected override void OnDisable() => Cancel(check!);

    private void Check()
    {
        if (playerTransform == null || !playerTransform.ActiveInHierarchy)
        {
            playerTransform = PlayerDataManager.ActiveModel;
            if (playerTransform == null) return;
        }
        if (despawned || Vector3.Distance(Node.Position, playerTransform.Position) <= despawnDistance) return;
        EnemiesSpawnScript.Instance?.ReduceSpawnAICount();
        despawned = true;
        Cancel(check!);
        Node.SetActive(false);
    }
}
