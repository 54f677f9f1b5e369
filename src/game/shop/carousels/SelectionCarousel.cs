using System.Globalization;
using Vandrel.Platform;

/// <summary>
/// A menu carousel: steps through its entries with wrap-round, shows each entry's model, name, bars and price, saves the
/// entry shown as the selection, and unlocks a locked entry for coins.
/// </summary>
public abstract class SelectionCarousel : Component
{
    public Label PriceTag = null!;
    public Node NextButton = null!;
    public Node BackButton = null!;
    public Node Locked = null!;
    public Node PreviousItemButton = null!;
    public Node NextItemButton = null!;
    public Node NoCashWindow = null!;
    public Node BuySingleItemButton = null!;
    public MainMenu? MainMenuController;
    public int CurrentIndex;

    protected abstract CarouselEntry[] Entries { get; }
    protected abstract Node[] Models { get; }
    protected abstract Label NameText { get; }
    protected abstract Image[] Fillers { get; }
    protected abstract string SelectionKey { get; }

    /// <summary>Shows entry <see cref="CurrentIndex"/> and saves it as the selection, locked or not.</summary>
    protected void ShowEntry()
    {
        var entry = Entries[CurrentIndex];
        NameText.Text = entry.Name;
        var fillers = Fillers;
        for (int b = 0; b < fillers.Length; b++) fillers[b].FillAmount = entry.Stat(b);
        PriceTag.Text = "BUY $ " + entry.UnlockPrice.ToString(CultureInfo.InvariantCulture);
        LockedItem(!entry.IsUnlocked);
        Models[CurrentIndex].SetActive(true);
        Prefs.SetInt(SelectionKey, CurrentIndex);
    }

    public void LockedItem(bool Status)
    {
        NextButton.SetActive(!Status);
        BuySingleItemButton.SetActive(Status);
        Locked.SetActive(Status);
    }

    public void NextItem()
    {
        Models[CurrentIndex].SetActive(false);
        CurrentIndex = CurrentIndex + 1 >= Entries.Length ? 0 : CurrentIndex + 1;
        ShowEntry();
    }

    public void PreviousItem()
    {
        Models[CurrentIndex].SetActive(false);
        CurrentIndex = CurrentIndex - 1 < 0 ? Entries.Length - 1 : CurrentIndex - 1;
        ShowEntry();
    }

    public void ResetList()
    {
        CurrentIndex = 0;
        foreach (var m in Models) m.SetActive(false);
    }

    public void Buy()
    {
        int coins = Prefs.GetInt("Coins");
        var entry = Entries[CurrentIndex];
        if (coins < entry.UnlockPrice)
        {
            NoCashWindow.SetActive(true);
            return;
        }
        LockedItem(false);
        entry.UnlockItem();
        Prefs.SetInt("Coins", coins - entry.UnlockPrice);
        // The price and the unlock are stored together at once, so a closed game keeps both or neither.
        Prefs.Save();
        MainMenuController?.UpdateEconomy();
        Prefs.SetInt(SelectionKey, CurrentIndex);
    }
}
