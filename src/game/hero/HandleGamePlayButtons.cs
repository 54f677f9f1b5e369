/*
 * Sets the visibility of the on-screen buttons anew each frame from the controller's state flags,
 * so no button state has to be remembered. The rope button also needs a ray from the player camera
 * to hit an object with a listed tag.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>Shows the ability buttons only when the hero is grounded and free, the flying buttons while flying, and the rope button over a rope target.</summary>
public sealed class HandleGamePlayButtons : Component
{
    private static readonly string[] RopeTargets = { "Buildings", "TrafficCar", "Police", "Enemy", "NPC" };

    public Node[] flyingButton = Array.Empty<Node>();
    public Node[] abilitiesButtons = Array.Empty<Node>();
    public Node ropeButton = null!;
    private RobotController? lashmarkController;
    public int ropeLayerMask = Physics.AllLayers;
    public Node? camera;
    public float maxDisance = 250f;

    protected override void OnStart() => lashmarkController = Node.Get<RobotController>();

    protected override void OnFrame()
    {
        var c = lashmarkController;
        if (c is null) return;
        if (c.isFlying)
        {
            foreach (var b in abilitiesButtons) b.SetActive(false);
            foreach (var b in flyingButton) b.SetActive(true);
        }
        bool free = !c.customAction && !c.isFlying && c.isGrounded && !c.isRopeActive && !c.isTornadoActive;
        foreach (var b in abilitiesButtons) b.SetActive(free);
        foreach (var b in flyingButton) b.SetActive(c.isFlying);
        bool rope = false;
        // Without an aim lock there is no ray to cast, and the rope button stays hidden.
        if (!c.isTornadoActive && !c.customAction && !c.isFlying && AimLockController.instance is { } aim)
        {
            var (origin, dir) = aim.GetRayFromPlayerCamera();
            if (Physics.Raycast(origin, dir, out var hit, maxDisance, ropeLayerMask, QueryTriggers.Ignore))
                rope = Array.IndexOf(RopeTargets, hit.Collider.Node.Tag) >= 0;
        }
        ropeButton.SetActive(rope);
    }
}
