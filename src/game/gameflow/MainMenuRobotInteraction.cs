/*
 * Drives a menu model's reaction to taps, with flags choosing the path. A muscle car ignores taps;
 * a bot restarts its jump on each one; other models play a random clip only while isIdle is true.
 * The last two paths schedule ChangeAnimationStat, which returns to Idle and sets isIdle again.
 */
using System.Collections;
using Vandrel.Platform;

/// <summary>Makes a model in the menu react to a tap: a jump, or a random move with its effect.</summary>
public sealed class MainMenuRobotInteraction : Component, ITappable
{
    public string[] Animation = Array.Empty<string>();
    public Node[] particles = Array.Empty<Node>();
    public bool isIdle = true;
    public Animator animator = null!;
    public bool isbot;
    public bool isMusleCar;

    public void OnTapped()
    {
        if (isMusleCar) return;
        if (isbot)
        {
            animator.Play("jump");
            Device.Vibrate();
            // Dropping the pending return first gives a repeated tap its full two seconds instead
            // of being cut short by the earlier timer.
            Cancel(ChangeAnimationStat);
            After(2f, ChangeAnimationStat);
            return;
        }
        if (!isIdle || Animation.Length == 0) return;
        int i = Rng.Range(0, Animation.Length);
        animator.Play(Animation[i]);
        Device.Vibrate();
        StartRoutine(ShowParticle(i));
        isIdle = false;
        Cancel(ChangeAnimationStat);
        After(3f, ChangeAnimationStat);
    }

    private IEnumerator ShowParticle(int i)
    {
        yield return Wait.Seconds(0.5f);
        // Effects pair with Animation by index, so a shorter list or an empty slot means that clip
        // simply has no effect.
        if (i < particles.Length && particles[i] != null)
        {
            particles[i].SetActive(false);
            particles[i].SetActive(true);
        }
    }

    public void ChangeAnimationStat()
    {
        if (!animator.Enabled) return;
        animator.Play("Idle");
        isIdle = true;
    }

    public void DoJump()
    {
    }

    public void Smash()
    {
    }
}
