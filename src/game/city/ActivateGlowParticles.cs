using Vandrel.Platform;

/// <summary>Shows a glow as its object goes out: the last light of a fallen boss.</summary>
public sealed class ActivateGlowParticles : Component
{
    public Node? GlowParticles;

    protected override void OnDisable() => GlowParticles?.SetActive(true);
}
