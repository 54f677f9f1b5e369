using Vandrel.Platform;

/// <summary>The quest giver: shows the character of the quest and hides its particles when it appears.</summary>
public sealed class QuestStarter : Component
{
    public Node[] Characters = Array.Empty<Node>();
    public Node? Particles;
    public Animator? HumanAnimator;
    // The older giver's talk: authored with it, read by nothing now that the agent calls.
    public bool once;
    public Node? Cam;
    public Label? DialogText;
    public int Counter;
    public bool OddDialog;
    public Node? ContinueButton;
    public int NumberOfDialogs;
    public string[] Dialogs = Array.Empty<string>();
    public Node? QuestLocation;
    public int CharacterNumber;

    protected override void OnEnable()
    {
        for (int i = 0; i < Characters.Length; i++) Characters[i].SetActive(i == CharacterNumber);
        HumanAnimator = CharacterNumber >= 0 && CharacterNumber < Characters.Length ? Characters[CharacterNumber].Get<Animator>() : null;
        Particles?.SetActive(false);
    }
}
