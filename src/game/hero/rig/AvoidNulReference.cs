using Vandrel.Platform;

/// <summary>Receives the smash and jump clip events on rigs that have nothing to do for them.</summary>
public sealed class AvoidNulReference : Component
{
    public void SmashNow() { }
    public void JumpBoolFalse() { }
}
