using Vandrel.Platform;

/// <summary>A marker for remotely tuned controller values; it does nothing of its own.</summary>
public sealed class ControllerValuesSettingsFirebase : Component
{
}
