using Vandrel.Platform;

/// <summary>One entry of a menu carousel: its name, price and unlock key, and whether it is open; the four bars come from the kind of entry.</summary>
public abstract class CarouselEntry : Component
{
    public int Index;
    /// <summary>The name shown for the entry; the object keeps its own name.</summary>
    public new string Name = "";
    public string Key = "";
    public bool OverRideKeyIndexing;
    public bool IsUnlocked;
    public int UnlockPrice;
    public bool DefaultUnlockedItem;

    /// <summary>The four bar fills in the carousel's order.</summary>
    public abstract float Stat(int bar);

    /// <summary>The preference that holds 1 once the entry is unlocked.</summary>
    public string UnlockKey => OverRideKeyIndexing ? Key : Key + Index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        if (DefaultUnlockedItem) IsUnlocked = true;
        else CheckUnlockStatus();
    }

    public void CheckUnlockStatus()
    {
        if (Prefs.GetInt(UnlockKey) == 1) IsUnlocked = true;
    }

    public void UnlockItem()
    {
        IsUnlocked = true;
        Prefs.SetInt(UnlockKey, 1);
    }
}
