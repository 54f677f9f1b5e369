namespace Vandrel.Platform;

/// <summary>A gun of the third-person rig: its magazine and its reserve, a shot from the one and a reload from the other.</summary>
public sealed class ThirdPersonGun : Component
{
    public int MagazineSize = 30;
    public int LoadedRounds = 30;
    public int ReserveRounds = 90;

    /// <summary>Spends one loaded round; false when the magazine is empty.</summary>
    public bool Fire()
    {
        if (LoadedRounds <= 0) return false;
        LoadedRounds--;
        return true;
    }

    /// <summary>Fills the magazine from the reserve as far as it goes.</summary>
    public void Reload()
    {
        int take = Math.Min(MagazineSize - LoadedRounds, ReserveRounds);
        if (take <= 0) return;
        LoadedRounds += take;
        ReserveRounds -= take;
    }
}
