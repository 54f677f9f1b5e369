using Vandrel.Platform;

/// <summary>Binds an animal form's panel to its moves: attack, jump, the two-leg smash and fire on a press, the sprint while held.</summary>
public sealed class AnimalButtons : Component
{
    public AnimBehaviour animal = null!;

    protected override void OnFrame()
    {
        if (TouchInput.GetButtonDown(ControlMap.AnimalAttack)) animal.AttackBullBtn();
        if (TouchInput.GetButtonDown(ControlMap.AnimalJump)) animal.Jump();
        if (TouchInput.GetButtonDown(ControlMap.AnimalSmash) && !animal.JumpBool) animal.JumpBothLegs();
        if (TouchInput.GetButtonDown(ControlMap.AnimalFire)) animal.ActiveFireParticle();
        if (TouchInput.GetButtonDown(ControlMap.AnimalRunFast)) animal.RunFast();
        if (TouchInput.GetButtonUp(ControlMap.AnimalRunFast)) animal.ResetRun();
    }

    protected override void OnDisable()
    {
        // A form left mid-sprint comes back at its cruising speed, not doubled again.
        if (animal != null && animal.speed > AnimBehaviour.ResetRunSpeed) animal.ResetRun();
    }
}
