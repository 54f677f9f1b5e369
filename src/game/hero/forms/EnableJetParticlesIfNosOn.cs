/*
 * Each frame it compares the parent car's boost input with 1 and switches the jet nodes to match,
 * while the jet sound follows the separate nosParticlesOn flag. Without a CarController above it,
 * neither is touched.
 */
using Vandrel.Platform;

/// <summary>Shows the car's jet flames while its boost input is above 1, and keeps the jet sound on or off as authored.</summary>
public sealed class EnableJetParticlesIfNosOn : Component
{
    public CarController? carController;
    public AudioSource? jetSound;
    public Node[] nosParticleSystem = Array.Empty<Node>();
    public bool particlesOn;
    public bool nosParticlesOn;
    public int totalNOSParticles;

    protected override void OnStart()
    {
        carController = GetInParent<CarController>();
        totalNOSParticles = nosParticleSystem.Length;
    }

    protected override void OnFrame()
    {
        if (carController == null) return;
        // Exactly 1 counts as no boost; 1.2 lights the jets.
        bool boosting = carController.BoostInput > 1f;
        // The smaller count keeps the index in range if the array is replaced by a shorter one
        // after OnStart.
        for (int i = 0; i < Math.Min(totalNOSParticles, nosParticleSystem.Length); i++)
            if (nosParticleSystem[i] is { } jet && jet.ActiveSelf != boosting) jet.SetActive(boosting);
        if (jetSound == null || jetSound.Enabled == nosParticlesOn) return;
        jetSound.Enabled = nosParticlesOn;
        if (nosParticlesOn)
        {
            if (!jetSound.IsPlaying) jetSound.Play();
        }
        else if (jetSound.IsPlaying) jetSound.Stop();
    }
}
