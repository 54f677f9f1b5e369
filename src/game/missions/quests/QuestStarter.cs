using Vandrel.Platform;

/// <summary>The quest giver: shows the character of the quest and hides its particles when it appears.</summary>
public sealed class QuestStarter : Component
{
    public Node[] Characters = Array.Empty<Node>();
    public Node? Particles;
    public int NumberOfDialogs;
    public string[] Dialogs = Array.Empty<string>();
    public Node? QuestLocation;
    public int CharacterNumber;

    protected override void OnEnable()
    {
        for (int i = 0; i < Characters.Length; i++) Characters[i].SetActive(i == CharacterNumber);
        Particles?.SetActive(false);
    }
}
