using System.Collections;
using Vandrel.Platform;

/// <summary>Closes its panel by clicking its close button after a delay in real time.</summary>
public sealed class PanalAutoDeActive : Component
{
    public float DelyTime = 3f;
    public Button button = null!;

    private Routine? closing;

    protected override void OnEnable()
    {
        StopRoutine(closing);
        closing = StartRoutine(fun_close());
    }

    protected override void OnDisable() => StopRoutine(closing);

    private IEnumerator fun_close()
    {
        yield return Wait.Real(DelyTime);
        button.Click();
    }
}
