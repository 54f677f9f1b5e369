/*
 * Runs the end of a delivery quest. Enabling the node shows the chosen character and arms the
 * trigger; the hero's first touch opens the talk, with panel, camera, voice and muted music;
 * EndQuest completes the quest and switches the node off. That switch-off runs OnDisable, which
 * closes the talk and restores the music, so EndQuest does not do so itself.
 */
using Vandrel.Platform;

/// <summary>The delivery character: when the hero arrives it talks on its own camera, and its button hands the item over and ends the quest.</summary>
public sealed class QuestEnding : Component, ITriggerEnter
{
    public const string TalkState = "TalkA";
    public const string IdleState = "Idle";
    /// <summary>Music volume while play goes on after the delivery.</summary>
    public const float MusicVolume = 0.07f;

    /// <summary>
    /// Set by the first touch and cleared on enable and disable, so the talk opens once per showing
    /// of the node.
    /// </summary>
    public bool once;
    public int CharacterNumber;
    public Node[] Characters = Array.Empty<Node>();
    /// <summary>The character's own dialogue camera.</summary>
    public Node? Cam;
    /// <summary>The sparkle that marks the character while it waits.</summary>
    public Node? Particles;
    public Animator? HumanAnimator;
    /// <summary>The talk panel with the hand-over button.</summary>
    public Node? TalkPanel;
    public Label? FinalDialogueText;

    protected override void OnEnable()
    {
        once = false;
        for (int i = 0; i < Characters.Length; i++) Characters[i].SetActive(i == CharacterNumber);
        // A CharacterNumber outside the array hides all characters and leaves no animator, and the
        // talk animation is then skipped.
        HumanAnimator = CharacterNumber >= 0 && CharacterNumber < Characters.Length ? Characters[CharacterNumber].Get<Animator>() : null;
    }

    protected override void OnDisable()
    {
        once = false;
        foreach (var c in Characters)
        {
            c.Get<Animator>()?.Play(IdleState);
            c.SetActive(false);
        }
        Cam?.SetActive(false);
        Particles?.SetActive(true);
        TalkPanel?.SetActive(false);
        TouchInput.ReleaseAll();
        // Brings back the music that the talk set to 0.
        if (SoundManager.Instance?.BGM.Get<AudioSource>() is { } bgm) bgm.Volume = MusicVolume;
        GameManager.Instance?.CurrentQuestData?.EnableAllSounds();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (once || !other.CompareTag(Tags.Player)) return;
        once = true;
        var game = GameManager.Instance;
        if (game == null) return;
        // Stays on for the whole talk; EndQuest takes it off.
        game.PlayerInvincible = true;
        var quest = game.CurrentQuestData;
        if (FinalDialogueText != null && quest != null) FinalDialogueText.Text = quest.QuestEndMessage;
        TalkPanel?.SetActive(true);
        if (SoundManager.Instance?.BGM.Get<AudioSource>() is { } bgm) bgm.Volume = 0f;
        // The voice needs both a source and a clip; without either, the talk goes on with its text
        // alone.
        if (quest?.QuestDialogsAudioSource is { } voice && quest.deliveryQuestClip != null)
        {
            voice.Clip = quest.deliveryQuestClip;
            voice.Play();
        }
        game.UserInterface?.SetActive(true);
        game.MapCanvas?.SetActive(false);
        Cam?.SetActive(true);
        Particles?.SetActive(false);
        HumanAnimator?.Play(TalkState);
        SoundManager.Instance?.PlayPickupSound();
        // Only the driving forms get this call, while EndQuest makes the opposite one whatever the
        // form.
        if (PlayerDataManager.Instance.CurrentAcivePlayer is Players.Car or Players.PickableCar or Players.PickableCarATV) game.MakeRigidBodyOnOff(true);
    }

    /// <summary>The hand-over button.</summary>
    public void EndQuest()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        game.UserInterface?.SetActive(true);
        game.MapCanvas?.SetActive(true);
        game.QuestCollectibleItemBox?.SetActive(false);
        game.CompleteQuest();
        // OnDisable runs from here, hiding the panel and the dialogue camera before control
        // returns to the player below.
        Node.SetActive(false);
        game.PlayerInvincible = false;
        game.MakeRigidBodyOnOff(false);
        game.AllPlayerControls?.SetActive(true);
    }
}
