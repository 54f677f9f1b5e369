using Vandrel.Platform;

namespace Orvanth;

/// <summary>One prize of the wheel: the name the shop grant is chosen by, and the picture on its sector.</summary>
public sealed class RewardData
{
    public string rewadName = "";
    public int reward_ID;
    public Sprite? rewardSprite;
}
