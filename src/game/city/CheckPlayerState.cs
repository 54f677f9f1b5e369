using Vandrel.Platform;

/// <summary>Switches an enemy helicopter's gun between its spawn point for shots at the air and the one for shots at the ground.</summary>
public sealed class CheckPlayerState : Component
{
    public Node? bulletSpawnerGround;
    public Node? bulletSpawnerAir;

    /// <summary>The spawn point now in use: the air one after a non-zero value, the ground one after 0.</summary>
    public void ChangeSpawner(int val)
    {
        bool air = val != 0;
        bulletSpawnerGround?.SetActive(!air);
        bulletSpawnerAir?.SetActive(air);
        // The helicopter on this object fires from whichever point is now shown.
        if (Get<EnemyHelicopterAI>() is { } helicopter) helicopter.GunBulletSpawner = air ? bulletSpawnerAir : bulletSpawnerGround;
    }
}
