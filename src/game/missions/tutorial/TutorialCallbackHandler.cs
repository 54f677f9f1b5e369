/*
 * Turns the power events of EventManager into delayed calls of Tutorial.NextStepDelay. OnStart
 * joins the events, a handler schedules the ask through UpdateTutorialTask, and AskNextStep passes
 * it on if the tutorial still exists. Handlers other than the tornado's leave their event once
 * they have asked, and OnDestroy drops what is left.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>In the training yard: the first use of each power asks the tutorial for its next step two seconds later.</summary>
public sealed class TutorialCallbackHandler : Component
{
    public const float TaskDelaySeconds = 2f;

    public Tutorial tutorial = null!;

    /// <summary>
    /// True from OnStart to OnDestroy, so a component destroyed before it started does not touch
    /// the events.
    /// </summary>
    private bool subscribed;

    protected override void OnStart()
    {
        EventManager.tornadoAtack += TornadoAttackStarted;
        EventManager.onHulkSmahStart += OnHulkSmash;
        EventManager.throwFireBallStarted += ThrowFireBall;
        EventManager.superKickStarted += SuperKickstarted;
        EventManager.sharkAttack += SharkAttack;
        EventManager.thuderAttackStarted += ThuderAttack;
        EventManager.runSmash += RunSmashAttack;
        EventManager.AddClothChangeStartedListener(ChangeClothStarted);
        EventManager.AddOnLazerAttackUpdatedListener(LazerUpdated);
        subscribed = true;
    }

    // The hub's events are class-level: whatever is still joined, and the pending asks, go with the scene.
    protected override void OnDestroy()
    {
        // Comes before the subscribed check because UpdateTutorialTask is public and may have
        // scheduled an ask before OnStart ran.
        Tween.Kill(this);
        if (!subscribed) return;
        // Removing a handler that already left after its first use does nothing, so there is no
        // need to track which have fired.
        EventManager.tornadoAtack -= TornadoAttackStarted;
        EventManager.onHulkSmahStart -= OnHulkSmash;
        EventManager.throwFireBallStarted -= ThrowFireBall;
        EventManager.superKickStarted -= SuperKickstarted;
        EventManager.sharkAttack -= SharkAttack;
        EventManager.thuderAttackStarted -= ThuderAttack;
        EventManager.runSmash -= RunSmashAttack;
        EventManager.RemoveClothChangeStartedListener(ChangeClothStarted);
        EventManager.RemoveOnLazerAttackUpdatedListener(LazerUpdated);
        subscribed = false;
    }

    /// <summary>
    /// Runs on unscaled time, so a Clock.Scale of 0 does not hold the ask back, and names this
    /// component as target so that OnDestroy can kill it.
    /// </summary>
    public void UpdateTutorialTask(float seconds) => Tween.DelayedCall(seconds, AskNextStep, unscaled: true, target: this);

    private void AskNextStep()
    {
        // Checked when the call fires, since the tutorial may have been destroyed during the
        // delay.
        if (tutorial != null && !tutorial.IsDestroyed) tutorial.NextStepDelay();
    }

    /// <summary>
    /// Stays joined, so each tornado asks again; NextStepDelay ignores an ask that arrives while a
    /// step change is under way.
    /// </summary>
    private void TornadoAttackStarted() => UpdateTutorialTask(TaskDelaySeconds);

    private void OnHulkSmash()
    {
        UpdateTutorialTask(TaskDelaySeconds);
        // Delegates are immutable, so leaving in the middle of the raise does not disturb the
        // handlers still to be called.
        EventManager.onHulkSmahStart -= OnHulkSmash;
    }

    private void ThrowFireBall()
    {
        UpdateTutorialTask(TaskDelaySeconds);
        EventManager.throwFireBallStarted -= ThrowFireBall;
    }

    private void SuperKickstarted()
    {
        UpdateTutorialTask(TaskDelaySeconds);
        EventManager.superKickStarted -= SuperKickstarted;
    }

    private void SharkAttack()
    {
        UpdateTutorialTask(TaskDelaySeconds);
        EventManager.sharkAttack -= SharkAttack;
    }

    private void ThuderAttack()
    {
        UpdateTutorialTask(TaskDelaySeconds);
        EventManager.thuderAttackStarted -= ThuderAttack;
    }

    private void RunSmashAttack()
    {
        UpdateTutorialTask(TaskDelaySeconds);
        EventManager.runSmash -= RunSmashAttack;
    }

    private void ChangeClothStarted()
    {
        UpdateTutorialTask(TaskDelaySeconds);
        EventManager.RemoveClothChangeStartedListener(ChangeClothStarted);
    }

    private void LazerUpdated(bool on)
    {
        // A report that the beam is off neither asks nor leaves; the handler stays joined until
        // the first report with on set.
        if (!on) return;
        UpdateTutorialTask(TaskDelaySeconds);
        EventManager.RemoveOnLazerAttackUpdatedListener(LazerUpdated);
    }
}
