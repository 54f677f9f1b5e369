/// <summary>Which reward picture an offer dialog shows; the index into the ad manager's pictures.</summary>
public enum RewardImage
{
    Coins = 0,
    Skin = 1,
    EnvCar = 2,
    TovinSkin = 3,
    FightRing = 4,
}
