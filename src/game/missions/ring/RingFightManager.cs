using Vandrel.Platform;

/// <summary>The fighting ring: the robot steps in, a cutscene plays and a fist fight against the ring's opponent follows.</summary>
public sealed class RingFightManager : Component
{
}
