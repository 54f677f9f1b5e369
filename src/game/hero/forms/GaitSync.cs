using Vandrel.Platform;

/// <summary>Keeps a running form's feet on the ground: while it moves, its clips play as fast as its body goes over their own pace.</summary>
public sealed class GaitSync : Component
{
    /// <summary>Metres a second the running clip covers at normal speed.</summary>
    public float ClipPace = 4f;
    public float MaxPlayback = 3f;

    private Animator? animator;
    private Rigidbody? body;

    protected override void OnStart()
    {
        animator = Node.Get<Animator>() ?? Node.GetInChildren<Animator>();
        body = Node.Get<Rigidbody>();
    }

    protected override void OnFrame()
    {
        if (animator == null || body == null) return;
        var v = body.Velocity;
        float ground = MathF.Sqrt(v.X * v.X + v.Z * v.Z);
        if (ground > 0.5f) animator.Speed = Math.Clamp(ground / ClipPace, 1f, MaxPlayback);
    }
}
