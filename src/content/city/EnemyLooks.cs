using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>The models the city's enemies wear: a droid and its pre-cut copy, a flying tank with its intact body and wreck, the droids' bolt, and a tank's burnt look.</summary>
public sealed record EnemyLooks(Func<Node> Droid, Func<Node> DroidCut, Func<Node> FlyingTank, Func<Node> Bolt, Material? TankBurnt);
