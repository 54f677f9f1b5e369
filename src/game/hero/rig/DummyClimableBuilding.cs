using KTZ;
using Vandrel.Platform;

/// <summary>Marks its object as a wall the rope may climb.</summary>
public sealed class DummyClimableBuilding : Component, IRopeClimbable
{
}
