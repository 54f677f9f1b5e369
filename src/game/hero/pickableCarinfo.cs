using System.Collections;
using Vandrel.Platform;

/// <summary>The trigger zone of a parked vehicle: the hero walking or driving in offers its take-over, then the zone rests a while.</summary>
public sealed class pickableCarinfo : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Real seconds a zone rests after it offered its vehicle.</summary>
    public const float RestSeconds = 5f;

    public bool thisTrifferOffFor10S;
    public int ID;
    public new string Name = "";
    public Sprite? PLayerIcon;
    public Material? CarMaterial;
    public Texture? CarTexture;
    public bool isThisATVCar;
    public bool isHelicopter;
    public bool isAutoAdsShowPanal;

    protected override void OnEnable() => isAutoAdsShowPanal = QuillmereDataManager.Instance._ServerGameData.AutoPanalShow_envPickable_onOff == 1;

    /// <summary>The forms that may take a parked vehicle: not the flyers nor the bike.</summary>
    private static bool CanTake(Players form) => form is Players.Robot or Players.Car or Players.Tovin or Players.Crocodile
        or Players.Panther or Players.PickableCar or Players.PickableCarATV;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "Player" || thisTrifferOffFor10S) return;
        if (!CanTake(PlayerDataManager.Instance.CurrentAcivePlayer)) return;
        var game = GameManager.Instance;
        if (game == null) return;
        game.current_triggerCar_Id = ID;
        thisTrifferOffFor10S = true;
        if (isAutoAdsShowPanal)
        {
            game.MakeRigidBodyOnOff(true);
            game.Pick_PickableEnv_Car_fun_Transformation();
            return;
        }
        Rest();
        if (game.pickCar_button == null) return;
        game.pickCar_button.SetActive(true);
        if (game.pickCar_button.GetInChildren<Image>(includeHidden: true) is { } icon) icon.Sprite = PLayerIcon;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != "Player") return;
        var game = GameManager.Instance;
        if (game == null || game.isTransforming || !CanTake(PlayerDataManager.Instance.CurrentAcivePlayer)) return;
        game.pickCar_button?.SetActive(false);
    }

    /// <summary>Starts the rest on the play controller, so it outlives this vehicle being hidden by its own take-over.</summary>
    public void Rest() => (GameManager.Instance ?? (Component)this).StartRoutine(DelayActivePickableCar());

    public IEnumerator DelayActivePickableCar()
    {
        yield return Wait.Real(RestSeconds);
        thisTrifferOffFor10S = false;
    }
}
