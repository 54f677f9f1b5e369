using Vandrel.Platform;

namespace PRVK;

/// <summary>An empty component, the base of <see cref="SingletonPro{T}"/>.</summary>
public class ROL : Component
{
}
