/// <summary>How a quest enemy answers its first wound: it fights hand to hand, it shoots, or it runs.</summary>
public enum ATTACKTYPE
{
    MELEE = 0,
    SHOOT = 1,
    NONE = 2,
}
