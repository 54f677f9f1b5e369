using Vandrel.Platform;

/// <summary>A foot trigger's ground flag: on while it touches ground tagged "Env"; the quest start waits for it.</summary>
public sealed class PlayerIsGroundedCheck : Component
{
    public static PlayerIsGroundedCheck? Instance;

    public bool isGrounded;

    protected override void OnCreate() => Instance = this;
}
