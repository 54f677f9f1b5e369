/// <summary>The object tags that the city's actors and attacks test, declared once.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string NPC = "NPC";
    public const string TrafficCar = "TrafficCar";
    public const string Enemy = "Enemy";
    public const string Police = "Police";
    public const string FlyingEnemy = "FlyingEnemy";
    public const string BossEnemy = "BossEnemy";
    public const string Dragon = "Dragon";
    public const string Bullet = "Bullet";
    public const string Boundary = "boundary";
    public const string Buildings = "Buildings";
    public const string DummyCar = "DummyCar";
    public const string BotsAI = "BotsAI";
    public const string Hydrant = "hydrant";
    /// <summary>A traffic car's sensor.</summary>
    public const string CarAI = "CarAI";
    // The robot rig's hit volumes and the sphere that offers its kick.
    public const string KickCollider = "KickCollider";
    public const string SmashCollider = "SmashCollider";
    public const string EnergyCollider = "EnergyCollider";
    public const string KickDetector = "KickDetector";
}
