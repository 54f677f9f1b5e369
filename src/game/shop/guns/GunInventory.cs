/*
 * Steps an index along two parallel arrays, models in Guns and figures in GunsData, showing one
 * gun at a time. NextItem and PreviousItem hide the current model, move the index and let
 * UpdateGun show the new one. SelectGun then passes the same index to GameManager, so the array
 * order has to match the weapon order used there.
 */
using Vandrel.Platform;

/// <summary>The gun screen: steps through the guns in the hero's weapon order, shows each with its name and bars, and hands the pick to the play controller.</summary>
public sealed class GunInventory : Component
{
    public Node[] Guns = Array.Empty<Node>();
    public GunStats[] GunsData = Array.Empty<GunStats>();
    public Label GunNameText = null!;
    public Image PowerFiller = null!;
    public Image DamageFiller = null!;
    public Image RangeFiller = null!;
    public Image ReloadFiller = null!;
    public int CurrentIndex;

    protected override void OnCreate() => UpdateGun();

    public void UpdateGun()
    {
        // An empty or shorter GunsData leaves the label, bars and models as they are.
        if (CurrentIndex < 0 || CurrentIndex >= GunsData.Length) return;
        var data = GunsData[CurrentIndex];
        GunNameText.Text = data.Name;
        PowerFiller.FillAmount = data.Power;
        DamageFiller.FillAmount = data.Damage;
        RangeFiller.FillAmount = data.Range;
        ReloadFiller.FillAmount = data.Reload;
        Guns[CurrentIndex].SetActive(true);
    }

    public void NextItem()
    {
        // Stops at the last gun instead of wrapping: with 4 guns, index 3 stays 3.
        if (CurrentIndex + 1 >= Guns.Length) return;
        Guns[CurrentIndex].SetActive(false);
        CurrentIndex++;
        UpdateGun();
    }

    public void PreviousItem()
    {
        if (CurrentIndex == 0) return;
        Guns[CurrentIndex].SetActive(false);
        CurrentIndex--;
        UpdateGun();
    }

    public void ResetList()
    {
        // Resets the index and models only; the name and bars change at the next UpdateGun.
        CurrentIndex = 0;
        foreach (var g in Guns) g.SetActive(false);
        if (Guns.Length > 0) Guns[0].SetActive(true);
    }

    public void SelectGun()
    {
        Log.Info("Current Gun Index is " + CurrentIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var game = GameManager.Instance;
        if (game == null) return;
        game.CurrentGun = CurrentIndex;
        game.CloseInventory();
        game.ActivateGun(CurrentIndex);
    }

    public void Back() => GameManager.Instance?.CloseInventory();
}
