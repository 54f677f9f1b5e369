using Vandrel.Platform;

/// <summary>One mission of the big map: its box texts and picture, its icon and the icon's highlight.</summary>
public sealed class mapMission
{
    public string MissionName = "";
    public Node? MissonBtn;
    public string MissionDescription = "";
    public AudioClip? MissionDescription_sound;
    public Sprite? QuestIcon;
    public Node? SelectQuestAnimation;
}
