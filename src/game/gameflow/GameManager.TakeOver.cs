/*
 * Takes a parked vehicle from offer to drive-away, and switches groups of parked vehicles by
 * remote settings. Pick_PickableEnv_Car_fun_Transformation either grants the vehicle at once or
 * sets up an ad offer, whose buttons and event lead to ShowRewarded_ad. A grant reaches
 * PickableCar_fun, which hides the controls and starts the scan; RobotScan_fun runs after the scan
 * time and swaps the hero's form. The stages share current_triggerCar_Id and look the vehicle up
 * again by it, so it must keep its value from the offer to the end of the scan. The remote
 * switching stands apart from this path.
 */
using Vandrel.Platform;

/// <summary>The parked-vehicle take-over: the offer (free, for an ad on the count-down panel or in a dialog), the scan, and the drive-away copy; and the remotely switched groups of parked vehicles.</summary>
public sealed partial class GameManager
{
    public Node[] allEnvPickable_Cars = Array.Empty<Node>();
    /// <summary>
    /// Compared with pickableCarinfo.ID to find the vehicle; changing it between offer and scan
    /// changes which vehicle is taken.
    /// </summary>
    public int current_triggerCar_Id;
    public Node? pickCar_button;
    public Node[] StandCarArrows = Array.Empty<Node>();
    /// <summary>
    /// One material shared by the takeable cars: CurrentTriggerCar repaints it with the texture and
    /// tint of the matching parked car.
    /// </summary>
    public Material? PickableCarmatis;
    public Texture? tex;
    public Node? CarStopCollider;
    public VirtualButton? gasButton;
    /// <summary>The engine's loudest once a frozen car form is freed again.</summary>
    public const float FreedEngineVolume = 0.4f;
    public bool isTransforming;
    public Node? PickabeleQuestOnOFF;
    public Node? PickabeleCarsOnOFF;
    public Node? PickabeleAtvCarsOnOFF;
    public Node? PickabeleHeliOnOFF;
    public Node[] pickableQuest = Array.Empty<Node>();
    public Node[] pickableATVCar = Array.Empty<Node>();
    public Node[] PickableCars = Array.Empty<Node>();
    public Node[] pickableHeli = Array.Empty<Node>();

    /// <summary>Freezes (true) or frees the active car form, so it holds still under an offer; other forms are left alone.</summary>
    public void MakeRigidBodyOnOff(bool onOff)
    {
        // The robot and the helicopter leave here, before the stop collider or any input is
        // touched.
        var form = Forms.CurrentAcivePlayer;
        if (form is not (Players.Car or Players.PickableCar or Players.PickableCarATV)) return;
        var active = Forms.Active;
        CarStopCollider?.SetActive(onOff);
        // A kinematic body ignores forces and gravity, so the car stays put under the offer.
        if (active.PlayerModel?.Get<Rigidbody>() is { } body) body.IsKinematic = onOff;
        if (active.PlayerModel?.Get<CarController>() is { } car)
        {
            // Freezing and freeing both clear the gas and set both brakes, so a freed car does not
            // shoot off with the input it had before. The volume alone depends on the direction: 0
            // when frozen, 0.4 when freed.
            car.GasInput = 0;
            car.HandbrakeInput = 1;
            car.BrakeInput = 1;
            car.EngineSpeed = 0;
            car.ResetCar();
            car.MaxEngineVolume = onOff ? 0f : FreedEngineVolume;
        }
        active.PlayerControles?.GetInChildren<CarMobileInputs>(includeHidden: true)?.ResetInputs();
    }

    /// <summary>Holds or lets go of the gas, for a car control bound to it.</summary>
    public void NosPressed(bool nosOn)
    {
        if (gasButton != null)
        {
            if (nosOn) gasButton.Registry.Press(gasButton.ButtonName);
            else gasButton.Registry.Release(gasButton.ButtonName);
        }
        // The gas is also set on the active car directly, so this works when no gas button is
        // assigned.
        if (Forms.Active.PlayerModel?.Get<CarController>() is { } car) car.GasInput = nosOn ? 1 : 0;
    }

    /// <summary>
    /// Read through the singleton at each use without a null check, so the data manager must exist
    /// before an offer or a remote switch runs.
    /// </summary>
    private static ServerGameData Remote => QuillmereDataManager.Instance._ServerGameData;

    /// <summary>The parked vehicle whose zone the hero entered last; a car's paint goes onto the taken car's body.</summary>
    public Node? CurrentTriggerCar()
    {
        // The loop does not stop at a match, so with duplicate IDs the last one in the array is
        // returned. No match gives null.
        Node? found = null;
        foreach (var car in allEnvPickable_Cars)
        {
            var info = car.GetInChildren<pickableCarinfo>(includeHidden: true);
            if (info == null || info.ID != current_triggerCar_Id) continue;
            found = car;
            // The vehicle is already recorded as found; an ATV or a car without a material is
            // still returned but leaves the shared paint as it was.
            if (info.isThisATVCar || info.CarMaterial == null) continue;
            tex = info.CarMaterial.MainTexture;
            if (PickableCarmatis != null)
            {
                PickableCarmatis.MainTexture = tex;
                PickableCarmatis.Tint = info.CarMaterial.Tint;
            }
        }
        return found;
    }

    /// <summary>
    /// Goes through CurrentTriggerCar, so even a lookup made for a decline repaints the shared
    /// material.
    /// </summary>
    private pickableCarinfo? CurrentZone() => CurrentTriggerCar()?.GetInChildren<pickableCarinfo>(includeHidden: true);

    private static string Highlight(string name) => "<color=#ffff00ff>" + name + "</color>";

    /// <summary>Offers the parked vehicle: free, or for an ad on the count-down panel or in the dialog.</summary>
    public void Pick_PickableEnv_Car_fun_Transformation()
    {
        // The value 1 alone asks for an ad; with any other value the vehicle is granted straight
        // away.
        if (Remote.Pickable_ONOFF_Ad != 1)
        {
            PickableCar_fun();
            return;
        }
        var ads = AdManager.Instance;
        var zone = CurrentZone();
        // Without an ad manager or a matching zone no offer opens, and the clock and the panels
        // stay untouched.
        if (ads == null || zone == null) return;
        string heading = "Pick " + Highlight(zone.Name);
        string description = "Do You Want To Watch AD to pcik " + Highlight(zone.Name) + "?";
        // Both offers name the same reward for the reward-granted dialog.
        ads.RewardText1.Text = "You have unlocked " + Highlight(zone.Name);
        ads.HeadingRewardText1.Text = Highlight(zone.Name);
        // The panel offer leaves the clock running, while the dialog offer below stops it. That is
        // why their decline handlers differ.
        if (Remote.AdCountDownPanal_OnOFF != 0)
        {
            ads.StartCountDown(ads.CountDownValue);
            ads.CountDownPanal.SetActive(true);
            ads.CountDownPanal_WatchAd_btn.Node.SetActive(false);
            // Cleared before subscribing, so that handlers from an earlier offer do not run
            // together with this one. The watch button is hidden, which leaves the event as the
            // way on to the ad.
            ads.ClearAdCallEvent();
            ads.adCallEvent += ShowRewarded_ad;
            ads.CountDownPanal_RewardImage.Sprite = zone.PLayerIcon;
            if (ads.EndRewardImage != null) ads.EndRewardImage.Sprite = zone.PLayerIcon;
            ads.CountDownPanal_RewardImage.Node.SetActive(true);
            ads.CountDownPanal_Heading.Text = heading;
            ads.CountDownPanal_Description.Text = description;
            // The revive offer puts its own handlers on these same two buttons. Without the
            // removal, one press could run a revive and a take-over together.
            ads.CountDownPanal_WatchAd_btn.OnClick.RemoveAllListeners();
            ads.CountDownPanal_WatchAd_btn.OnClick.AddListener(() =>
            {
                ads.StartCountDown(0);
                ShowRewarded_ad();
            });
            ads.CountDownPanal_CloseBtn.OnClick.RemoveAllListeners();
            ads.CountDownPanal_CloseBtn.OnClick.AddListener(DeclineOnPanel);
            return;
        }
        // Time stands still while the dialog is open, so each way out has to set the scale back to
        // 1: DeclineInDialog, DeclineNoVideo and PickableCar_fun do so.
        Clock.Scale = 0f;
        ads.CoinsDialogBox1.SetActive(true);
        if (ads.RewardimageBox1 != null)
        {
            ads.RewardimageBox1.Sprite = zone.PLayerIcon;
            ads.RewardimageBox1.Node.SetActive(true);
        }
        ads.CoinsBoxTextHeading1.Text = heading;
        ads.CoinBoxTextDescription1.Text = description;
        ads.WatchVideoBtn1.OnClick.RemoveAllListeners();
        ads.WatchVideoBtn1.OnClick.AddListener(ShowRewarded_ad);
        ads.WatchAdBoxBackBtn1.OnClick.RemoveAllListeners();
        ads.WatchAdBoxBackBtn1.OnClick.AddListener(DeclineInDialog);
    }

    /// <summary>
    /// Attached by the panel offer, which never stopped the clock, so there is no time scale to
    /// restore here.
    /// </summary>
    private void DeclineOnPanel()
    {
        CurrentZone()?.Rest();
        MakeRigidBodyOnOff(false);
        var ads = AdManager.Instance!;
        ads.StopCountDown();
    }

    private void DeclineInDialog()
    {
        CurrentZone()?.Rest();
        MakeRigidBodyOnOff(false);
        var ads = AdManager.Instance!;
        ads.CoinsDialogBox1.SetActive(false);
        ads.RewardBox1.SetActive(false);
        ads.VideoNotAvailableDialogBox1.SetActive(false);
        Clock.Scale = 1f;
    }

    /// <summary>
    /// The no-video box can follow either offer, so this closes both the dialog and the panel and
    /// restores the clock, which is harmless if it was running.
    /// </summary>
    private void DeclineNoVideo()
    {
        CurrentZone()?.Rest();
        MakeRigidBodyOnOff(false);
        var ads = AdManager.Instance!;
        ads.VideoNotAvailableDialogBox1.SetActive(false);
        ads.CoinsDialogBox1.SetActive(false);
        ads.CountDownPanal.SetActive(false);
        Clock.Scale = 1f;
    }

    public void ShowRewarded_ad()
    {
        var w = AdsManagerWrapper.Instance;
        // A non-zero setting accepts a rewarded video and nothing else; zero accepts any of three
        // ad kinds. With just an interstitial ready, 1 ends at the no-video box, while 0 passes
        // the request to ItemPickAdsCheck. Both hand over PickableCar_fun as the callback.
        if (Remote.IS_PickableObject_On_Rewarded != 0)
        {
            if (w.IsRewardedVideoAvailable())
            {
                w.ShowRewardedVideo(PickableCar_fun);
                return;
            }
        }
        else if (w.IsRewardedVideoAvailable() || w.IsRewardedInterStitialAvailable() || w.IsInterstitialAvailable())
        {
            w.ItemPickAdsCheck(PickableCar_fun);
            return;
        }
        // Reached when no accepted ad is ready. The offer stays open underneath and the clock is
        // left as it is until DeclineNoVideo closes everything.
        var ads = AdManager.Instance!;
        ads.VideoNotAvailableDialogBox1.SetActive(true);
        ads.CloseBtnADNotAvaible1.OnClick.RemoveAllListeners();
        ads.CloseBtnADNotAvaible1.OnClick.AddListener(DeclineNoVideo);
    }

    /// <summary>The take-over granted: the hero's form is scanned, and the copy of the parked vehicle follows after the scan.</summary>
    public void PickableCar_fun()
    {
        // Runs directly for a free vehicle or as the ad's callback, so it cannot know which
        // windows are open and closes the lot.
        CurrentZone()?.Rest();
        MakeRigidBodyOnOff(false);
        if (AdManager.Instance is { } ads)
        {
            ads.CountDownPanal.SetActive(false);
            ads.RewardimageBox?.Node.SetActive(false);
            ads.VideoNotAvailableDialogBox.SetActive(false);
            ads.VideoNotAvailableDialogBox1.SetActive(false);
            ads.CoinsDialogBox.SetActive(false);
            ads.CoinsDialogBox1.SetActive(false);
        }
        Clock.Scale = 1f;
        // Die returns early while this is set, so the hero cannot die in mid-scan, though hits
        // still lower the health.
        CallTimerStop = true;
        isTransforming = true;
        foreach (var d in Forms.PlayerData) d.PlayerControles?.SetActive(false);
        Forms.Active.ScanObject?.SetActive(true);
        UserInterface?.SetActive(false);
        MapCanvas?.SetActive(false);
        // Uses the scan time of the form being left. RobotScan_fun hides the scan object of the
        // form active by then, so the form must not change in between.
        After(Forms.Active.ScanTime, RobotScan_fun);
    }

    /// <summary>The scan is over: the parked vehicle goes, and the hero drives on as its copy.</summary>
    public void RobotScan_fun()
    {
        // Must come before the form changes below, since the scan object belongs to the old form.
        Forms.Active.ScanObject?.SetActive(false);
        SoundManager.Instance?.PlayTransformationSound(true);
        var parked = CurrentTriggerCar();
        var zone = parked?.GetInChildren<pickableCarinfo>(includeHidden: true);
        if (parked == null || zone == null) return;
        // The ATV flag is tested first, so a zone marked as both ATV and helicopter gives the ATV
        // form.
        var form = zone.isThisATVCar ? Players.PickableCarATV : zone.isHelicopter ? Players.Helicopter : Players.PickableCar;
        Forms.CurrentAcivePlayer = form;
        foreach (var d in Forms.PlayerData)
        {
            d.PlayerModel?.SetActive(false);
            d.PlayerCamera?.SetActive(false);
            d.PlayerControles?.SetActive(false);
        }
        StandCarArrows_fun(false);
        // Read after CurrentAcivePlayer was set, so this is the new form's record, not the old
        // one's.
        var next = Forms.Active;
        if (next.PlayerModel == null) return;
        next.PlayerModel.Position = parked.Position;
        // Copies the heading and drops pitch and roll: a vehicle parked at (10, 90, 5) gives (0,
        // 90, 0), so the copy starts level. The model is still hidden while it is moved.
        next.PlayerModel.Rotation = Mathx.Euler(0, parked.Euler.Y, 0);
        parked.SetActive(false);
        Activate_all_Env_pickableCar();
        next.PlayerModel.SetActive(true);
        next.PlayerCamera?.SetActive(true);
        next.PlayerControles?.SetActive(true);
        pickCar_button?.SetActive(false);
        UserInterface?.SetActive(true);
        MapCanvas?.SetActive(true);
        Forms.AssignDataOnStar(form);
        DisconnectStickyInput();
        // Only the new form's transformation buttons: the old form's row would lie under it, button over button.
        Forms.HideTransformationBtns();
        next.Transformation_btn?.SetActive(true);
        isTransforming = false;
        CallTimerStop = false;
    }

    /// <summary>Every parked vehicle but the one just taken stands at its place again.</summary>
    public void Activate_all_Env_pickableCar()
    {
        // After taking vehicle 3 and later vehicle 5, number 3 is shown again and 5 stays hidden.
        // Entries without a pickableCarinfo are left alone.
        foreach (var car in allEnvPickable_Cars)
            if (car.GetInChildren<pickableCarinfo>(includeHidden: true) is { } info && info.ID != current_triggerCar_Id) car.SetActive(true);
    }

    public void StandCarArrows_fun(bool value)
    {
        foreach (var a in StandCarArrows) a.SetActive(value);
    }

    /// <summary>The groups of parked vehicles and quest pick-ups that the remote record switches, 5 s into the scene.</summary>
    public void PickableCollectionsonRemoteConfig()
    {
        // For a given state just one of each ON and OFF pair acts, so their order does not matter.
        // A state other than 0 or 1 leaves the group as the scene has it.
        PickableQuestON();
        PickableQuestOFF();
        PickableAtvCarON();
        PickableAtvCarOFF();
        PickableCarON();
        PickableCarOFf();
        PickableHeliON();
        PickableHeliOFf();
        PickableQuestQty();
        PickableATVCarQty();
        PickableCarQty();
        PickableHeliQty();
    }

    public void PickableQuestON() => SwitchOn(PickabeleQuestOnOFF, Remote.PicakableQuestOnOnOff);
    public void PickableQuestOFF() => SwitchOff(PickabeleQuestOnOFF, Remote.PicakableQuestOnOnOff);
    public void PickableAtvCarON() => SwitchOn(PickabeleAtvCarsOnOFF, Remote.RewardedAtvCarsOnOff);
    public void PickableAtvCarOFF() => SwitchOff(PickabeleAtvCarsOnOFF, Remote.RewardedAtvCarsOnOff);
    public void PickableCarON() => SwitchOn(PickabeleCarsOnOFF, Remote.RewardedCarsOnOff);
    public void PickableCarOFf() => SwitchOff(PickabeleCarsOnOFF, Remote.RewardedCarsOnOff);
    public void PickableHeliON() => SwitchOn(PickabeleHeliOnOFF, Remote.RewardedHeliOnOnOff);
    public void PickableHeliOFf() => SwitchOff(PickabeleHeliOnOFF, Remote.RewardedHeliOnOnOff);
    public void PickableQuestQty() => Quantity(pickableQuest, Remote.PicakableQuestOnOnOff, Remote.PickableQuestQTY);
    public void PickableATVCarQty() => Quantity(pickableATVCar, Remote.RewardedAtvCarsOnOff, Remote.ATVCarQTY);
    public void PickableCarQty() => Quantity(PickableCars, Remote.RewardedCarsOnOff, Remote.CarQTY);
    public void PickableHeliQty() => Quantity(pickableHeli, Remote.RewardedHeliOnOnOff, Remote.HeliQTY);

    private static void SwitchOn(Node? parent, int state)
    {
        if (state == 1) parent?.SetActive(true);
    }

    private static void SwitchOff(Node? parent, int state)
    {
        if (state == 0) parent?.SetActive(false);
    }

    /// <summary>
    /// Shows the first members up to the quantity and hides none. Quantity 3 of 5 shows indexes 0
    /// to 2, and 8 of 5 shows all five. A quantity below 1, or a group not switched to 1, changes
    /// nothing.
    /// </summary>
    private static void Quantity(Node[] members, int state, int quantity)
    {
        if (state != 1 || quantity < 1) return;
        for (int i = 0; i < Math.Min(quantity, members.Length); i++) members[i].SetActive(true);
    }
}
