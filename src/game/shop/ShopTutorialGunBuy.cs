using System.Collections;
using LMShop;
using Vandrel.Platform;

/// <summary>The guided gun purchase in the shop: opens the category, the item, the buy and the way back one step at a time under the spotlight.</summary>
public sealed class ShopTutorialGunBuy : Component
{
    /// <summary>Requests closer together than this are taken as one press.</summary>
    public const float DebounceSeconds = 0.5f;
    /// <summary>The buy step waits behind the touch blocker while the purchase settles.</summary>
    public const float HeldStepSeconds = 2f;
    public const int HeldStep = 4;
    public const int ScrollStep = 1;

    public BuyGunStep[] buyGunStep = Array.Empty<BuyGunStep>();
    public Node? BlockInputObj;
    public bool btn_Pressed;
    public int Temp;

    private float debounceLeft;

    public void NextStep(int step)
    {
        Temp = step;
        if (btn_Pressed) return;
        foreach (var s in buyGunStep) s.Shop_Steps?.SetActive(false);
        if (step < buyGunStep.Length)
        {
            var s = buyGunStep[step];
            if (s.StepVoiceOver is { } clip && SoundManager.Instance?.ShopTutorialSounds?.Get<AudioSource>() is { } voice)
            {
                voice.Clip = clip;
                voice.Play();
            }
            FbAnalytics.Instance?.LogEvent(s.FireBaseEventString);
            if (step == HeldStep) StartRoutine(ShowHeld(s));
            else
            {
                TutorialMaskScript.instance?.maskingUIParent.SetActive(true);
                s.Shop_Steps?.SetActive(true);
            }
        }
        else End();
        btn_Pressed = true;
        // The open shop stands time at 0, so the press window counts real time: a scaled delay would never end.
        debounceLeft = DebounceSeconds;
    }

    protected override void OnFrame()
    {
        if (!btn_Pressed) return;
        debounceLeft -= Clock.RealDelta;
        if (debounceLeft <= 0) Delay_fun();
    }

    private void Delay_fun()
    {
        btn_Pressed = false;
        if (Temp == ScrollStep) LashmarkShop.Instance?.PlayMivelAnimationUpDown(isScroll.Down);
    }

    private IEnumerator ShowHeld(BuyGunStep s)
    {
        BlockInputObj?.SetActive(true);
        // The last step's spotlight goes while the purchase settles, so its words do not lie over what the purchase shows.
        TutorialMaskScript.instance?.maskingUIParent.SetActive(false);
        yield return Wait.Real(HeldStepSeconds);
        TutorialMaskScript.instance?.maskingUIParent.SetActive(true);
        s.Shop_Steps?.SetActive(true);
        BlockInputObj?.SetActive(false);
    }

    private static void End()
    {
        LashmarkShop.Instance?.ShopBtnRig_alfa(255);
        if (GameManager.Instance is { } game)
        {
            game.MasterUserInterface?.SetActive(true);
            game.CallTimerStop = false;
        }
        SoundManager.Instance?.NextQuestComingSound?.SetActive(true);
        FbAnalytics.Instance?.LogEvent("shop_buy_gun_tut_Comp");
    }

    public void mainToogle()
    {
        var shop = LashmarkShop.Instance;
        if (shop == null) return;
        shop.UnselcetToggle(true, 0);
        shop.mainItmem_Toggle();
        shop.TestFunTutorial();
    }

    public void SubToggle()
    {
        var shop = LashmarkShop.Instance;
        if (shop == null) return;
        shop.UnselcetToggle(true, 1);
        shop.SubCategry_Toggle();
        shop.Tutorial_SubCat_fun();
    }

    public void BuyGun_tutorial() => LashmarkShop.Instance?.Buy_tutorial();

    public void Shop_back()
    {
        LashmarkShop.Instance?.Back_Tutorial();
        GameUI.Instance?.mapUI.MapQuest?.SetActive(true);
    }
}
