using Vandrel.Platform;

// Temporary until the services land: the members game flow calls.
public sealed class AdManager : Component
{
    public static AdManager? Instance;
    public void CheckAdTime() { }
}
