/*
 * Sets the game manager's time-stop flag on enabling and clears it on disabling, each time before
 * raising the matching event, so listeners already find the new flag value.
 */
using Vandrel.Platform;

/// <summary>Holds the incoming-call countdowns while its panel shows.</summary>
public sealed class ShopMIssionTimeOnEnable : Component
{
    public readonly UiEvent WhenEnable = new();
    public readonly UiEvent WhenDisable = new();

    protected override void OnEnable()
    {
        if (GameManager.Instance != null) GameManager.Instance.IsTimeStop = true;
        WhenEnable.Invoke();
    }

    protected override void OnDisable()
    {
        if (GameManager.Instance != null) GameManager.Instance.IsTimeStop = false;
        WhenDisable.Invoke();
    }
}
