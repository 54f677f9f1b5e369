using Vandrel.Platform;

/// <summary>One authored quest: its kind, its kill target, and the enemies it puts out (a boss quest's boss and the second boss already standing in the city).</summary>
public sealed class QuestData : Component
{
    /// <summary>1: a fight; 2: a fight, then collect and deliver.</summary>
    public int QuestType;
    public int NumberOfEnemies;
    public Node[] EnemyLocations = Array.Empty<Node>();
    public Node[] Enemies_prefab = Array.Empty<Node>();
    /// <summary>The enemies put out, one for each template.</summary>
    public Node?[] Enemies_clone = Array.Empty<Node?>();
    /// <summary>A boss quest: only the first template is put out, and its components come on at the fight's start.</summary>
    public bool SpecialBossQuest;
    /// <summary>A second enemy of a boss quest, already standing in the city, that joins the fight with the boss.</summary>
    public Node? SpecialSecndEnemie;

    protected override void OnCreate() => Enemies_clone = new Node?[Enemies_prefab.Length];
}
