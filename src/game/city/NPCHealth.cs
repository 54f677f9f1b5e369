using System.Numerics;
using KTZ;
using Vandrel.Platform;

/// <summary>A standing NPC that any hit kills, with a cry, a corpse and a burst; it stands again where it stood some time later.</summary>
public sealed class NPCHealth : Component, IHitable, IAimLockable
{
    public bool isMale = true;
    public List<Node> BodyMeshes = new();
    public Node? DeathDoll;
    public Node? Explosion;
    public Collider? NpcCollider;
    public Animator? NpcAnimator;
    public float ActivateTime = 30f;
    public Vector3 StartPosition;
    public Quaternion StartRotation = Quaternion.Identity;

    protected override void OnEnable()
    {
        StartPosition = Node.Position;
        StartRotation = Node.Rotation;
    }

    /// <summary>Whatever the amount, even none: one touch is enough.</summary>
    public void ApplyDamage(float amount, bool fire) => Die();

    public void Die()
    {
        foreach (var mesh in BodyMeshes) mesh?.SetActive(false);
        SetEnabled(NpcAnimator, false);
        SetEnabled(NpcCollider, false);
        DeathDoll?.SetActive(true);
        Explosion?.SetActive(true);
        var sound = SoundManager.Instance;
        if (sound != null)
        {
            if (isMale) sound.PlayDieSound();
            else sound.PlayFemaleDieSound();
        }
        After(ActivateTime, ActivateNPC);
    }

    public void ActivateNPC()
    {
        Node.Position = StartPosition;
        Node.Rotation = StartRotation;
        SetEnabled(NpcCollider, true);
        SetEnabled(NpcAnimator, true);
        foreach (var mesh in BodyMeshes) mesh?.SetActive(true);
    }

    private static void SetEnabled(Component? c, bool on)
    {
        if (c != null) c.Enabled = on;
    }
}
