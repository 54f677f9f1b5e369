using Vandrel.Platform;

/// <summary>Notices the hero running into a pedestrian: one reaction and one spoken line per contact, which lasts a fixed count of frames.</summary>
public sealed class CharacterHitDetector : Component, ITriggerEnter
{
    /// <summary>Frames one contact lasts; contacts within it are the same one.</summary>
    public const int ContactFrames = 120;

    public HumanAI? AI;
    public bool Once;
    public int AnimationFrameCounter;
    /// <summary>The voice when there is no behaviour to ask.</summary>
    public bool isMale;

    public void OnTriggerEnter(Collider other)
    {
        if (Once || !other.CompareTag(Tags.Player)) return;
        if (AI != null) AI.ToggleHit(true);
        Once = true;
        var sound = SoundManager.Instance;
        if (sound != null)
        {
            if (AI != null ? AI.Male : isMale) sound.PlayMaleDialog();
            else sound.PlayFemaleDialog();
        }
        AnimationFrameCounter = ContactFrames;
    }

    protected override void OnFrame()
    {
        if (!Once) return;
        AnimationFrameCounter--;
        if (AnimationFrameCounter > 0) return;
        if (AI != null) AI.ToggleHit(false);
        Once = false;
    }
}
