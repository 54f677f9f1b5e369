using Vandrel.Platform;

/// <summary>A foot trigger's ground flag: on while it touches ground tagged "Env"; the quest start waits for it.</summary>
public sealed class PlayerIsGroundedCheck : Component, ITriggerEnter, ITriggerExit
{
    public const string GroundTag = "Env";

    public static PlayerIsGroundedCheck? Instance;

    public bool isGrounded;

    // The city's ground is many boxes side by side, so stepping from one onto the next leaves one while still on another.
    private int groundContacts;

    protected override void OnCreate() => Instance = this;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GroundTag)) return;
        groundContacts++;
        isGrounded = true;
        GameManager.Instance?.isButtonPressedFun();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GroundTag)) return;
        groundContacts = Math.Max(0, groundContacts - 1);
        isGrounded = groundContacts > 0;
    }

    // Hiding raises no exits, and showing again raises fresh enters: start the count over.
    protected override void OnDisable()
    {
        groundContacts = 0;
        isGrounded = false;
    }
}
