using Vandrel.Platform;

/// <summary>Runs an authored event when asked.</summary>
public sealed class InvokeGivenEvent : Component
{
    public UiEvent? Event;

    public void InvokeEvent() => Event?.Invoke();
}
