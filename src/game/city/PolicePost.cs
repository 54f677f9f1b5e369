using System.Numerics;
using Vandrel.Platform;

/// <summary>A police post: its vehicles wait, hidden, until the hero first comes within its reach, and from then on they come for him.</summary>
public sealed class PolicePost : Component
{
    /// <summary>The hero this close, in metres (height included), wakes the post.</summary>
    public float WakeDistance = 100f;
    /// <summary>The post's vehicles, shown once when it wakes.</summary>
    public Node? Vehicles;
    public bool Awake;

    protected override void OnFrame()
    {
        if (Awake || Vehicles == null || PlayerDataManager.ActiveModel is not { } hero) return;
        if (Vector3.Distance(hero.Position, Node.Position) > WakeDistance) return;
        Awake = true;
        Vehicles.SetActive(true);
    }
}
