using System.Collections;
using Vandrel.Platform;

/// <summary>On a control to spotlight: asks for the spotlight a moment after it is shown, and may close it when hidden.</summary>
public sealed class TutorialMaskUIObject : Component
{
    public const float ShowDelaySeconds = 0.3f;

    public bool disableMaskOnDisable;
    public Button? maskClickButton;
    public string message = "Press this button to shoot";

    protected override void OnEnable() => StartRoutine(AskSoon());

    private IEnumerator AskSoon()
    {
        yield return Wait.Real(ShowDelaySeconds);
        TutorialMaskScript.instance?.EnableMask(this, true, message);
    }

    protected override void OnDisable()
    {
        if (disableMaskOnDisable) TutorialMaskScript.instance?.EnableMask(this, false, message);
    }
}
