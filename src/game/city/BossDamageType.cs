/// <summary>The kinds of attack a boss weighs apart, each with its own cost.</summary>
public enum BossDamageType
{
    Bullet = 0,
    Rope = 1,
    Fireball = 2,
    MagnaticEffect = 3,
}
