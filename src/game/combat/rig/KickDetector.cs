using Vandrel.Platform;

/// <summary>The sphere round the robot that offers its kick: the button shows while something kickable stays near and goes when a car leaves.</summary>
public sealed class KickDetector : Component, ITriggerStay, ITriggerExit
{
    public Node? KickButton;

    public void OnTriggerStay(Collider other)
    {
        if (!CompareTag(Tags.KickDetector)) return;
        if (other.Node.Tag is Tags.TrafficCar or Tags.NPC or Tags.Police or Tags.DummyCar or Tags.Enemy && KickButton is { ActiveSelf: false })
            KickButton.SetActive(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!CompareTag(Tags.KickDetector)) return;
        if (other.CompareTag(Tags.TrafficCar) && KickButton is { ActiveSelf: true }) KickButton.SetActive(false);
    }

    public void DeactivateKickButton() => KickButton?.SetActive(false);
}
