using Vandrel.Platform;

namespace Orvanth;

/// <summary>One light of the ring round the wheel.</summary>
public sealed class DotLight : Component
{
    public Image? spRend;
}
