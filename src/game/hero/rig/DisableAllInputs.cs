using Vandrel.Platform;

/// <summary>Lets go of every stick and button of the forms when its control panel is hidden, so nothing stays held behind it.</summary>
public sealed class DisableAllInputs : Component
{
    protected override void OnDisable() => GameManager.Instance?.DisableAllAxis();
}
