/*
 * Opens and closes the training yard and equips its guns. StartTutorial swaps the start window for
 * the controls after a delay, and EndTutorial shows the end window. NEW_EndTutorial then runs
 * EndSequence, which may show an ad and finishes in MoveOnFromTutorial, where the loader for the
 * city is started. Tutorial reaches this object through Instance or its own reference.
 */
using System.Collections;
using KTZ;
using Vandrel.Platform;

/// <summary>The training yard's manager: its start and end windows, the way out to the city, the tutorial guns and the gun window.</summary>
public sealed partial class TutorialManager : Component
{
    public const float StartDelaySeconds = 3f;
    public const float EndWaitSeconds = 5f;
    public const float AfterAdSeconds = 1f;

    public static TutorialManager? Instance;

    public Node? PlayerControles;
    public bool TutorialActive;
    public Node UserControlsTutorial = null!;
    public Node TutorialManagers = null!;
    public Node TutorialStartWindow = null!;
    public Node TutorialEndWindow = null!;
    public Node Loader = null!;
    public Node? InventoryInterface;
    public int CurrentGun;
    public CharacterInventory? TPI;
    public AmmoCounter? AmmoCounterWindow;

    private bool ending;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void OnEnable()
    {
        SkyBoxManager.Instance?.getSky();
        // Matches the initial CurrentAcivePlayer, so the aim lock has a form before any switch is
        // made.
        AssignDataOnStar(Players.Robot);
    }

    public void StartTutorial() => After(StartDelaySeconds, ActivateTutorial);

    private void ActivateTutorial()
    {
        UserControlsTutorial.SetActive(true);
        TutorialManagers.SetActive(true);
        TutorialStartWindow.SetActive(false);
    }

    public void EndTutorial() => TutorialEndWindow.SetActive(true);

    public void NEW_EndTutorial()
    {
        // The end window's button starts the way out once; a second press would only load the city twice.
        if (ending) return;
        ending = true;
        StartRoutine(EndSequence());
    }

    private IEnumerator EndSequence()
    {
        // Waits in real time, so a clock stopped by OpenInventory does not hold up the way out.
        yield return Wait.Real(EndWaitSeconds);
        var ads = AdsManagerWrapper.Instance;
        // An ad needs the server value to be 1 and an interstitial to be ready; otherwise the
        // sequence goes on without one.
        if (QuillmereDataManager.Instance is { } data && data._ServerGameData.TutorialEnd_Ad == 1 && ads != null && ads.IsInterstitialAvailable())
        {
            AdManager.Instance?.bg?.SetActive(true);
            ads.ShowInterstitial(null);
        }
        // A fixed pause that does not depend on the ad: the loader starts 5 + 1 = 6 s after the
        // press either way.
        yield return Wait.Real(AfterAdSeconds);
        MoveOnFromTutorial();
    }

    public void MoveOnFromTutorial()
    {
        AdManager.Instance?.bg?.SetActive(false);
        var lm = Loader.GetChild(0).Require<loadingManager>();
        // The destination is filled in before Loader is switched on, so it is in place when the
        // loader becomes active.
        lm.IsNextScen = true;
        lm.NextScen = GameScene.GamePlayMain;
        Loader.SetActive(true);
        Prefs.SetInt("FirstTimeCutScenePlayed", 1);
    }

    public void ActivateGun(int slot)
    {
        CurrentGun = slot;
        TPI?.OnEquipWeapon(slot);
        // While TutorialActive is set the gun is still equipped and recorded, but the ammo window
        // is left alone.
        if (TutorialActive || AmmoCounterWindow == null) return;
        if (slot <= 0)
        {
            AmmoCounterWindow.Node.SetActive(false);
            AmmoCounterWindow.GunEquipped = false;
        }
        else
        {
            AmmoCounterWindow.Node.SetActive(true);
            // The window counts weapons from 0 and slots start at 1, so slot 5 selects weapon 4.
            // Slot 0 or below hides the window instead.
            AmmoCounterWindow.SelectedWeapon = slot - 1;
            AmmoCounterWindow.GunEquipped = true;
        }
    }

    public void OpenInventory()
    {
        InventoryInterface?.SetActive(true);
        // Stops scaled game time while the window is open; CloseInventory sets it to 1, whatever
        // it was before.
        Clock.Scale = 0f;
    }

    public void CloseInventory()
    {
        InventoryInterface?.SetActive(false);
        Clock.Scale = 1f;
    }
}
