/*
 * Guards the bike's stunts near buildings and relays clip events. Entering a collider tagged
 * Buildings cancels the turns, wheelie and attacks on bks, and while contact lasts bks.isAttacking
 * stays raised, which makes its stunt starters return early. Leaving clears the flag. The one-line
 * methods pass the clips' events straight to the same bike.
 */
using Vandrel.Platform;

/// <summary>The hover bike's zone: touching a building ends every stunt and refuses new ones; it also forwards the stunt clips' events to the bike.</summary>
public sealed class AttacksOfHoverBike : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public const string BuildingsTag = "Buildings";

    public BikeStuntAnimation bks = null!;
    public bool isIBuilding;
    public Node? WarningPanel;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != BuildingsTag) return;
        isIBuilding = true;
        bks.isAttacking = true;
        bks.ResetEveryThing();
        bks.StopTurnBikeBack();
        bks.StopTurnLeft();
        bks.StopTurnRight();
        bks.WheelDown();
        // These three calls also set isAttacking to false; the next OnTriggerStay raises it again.
        bks.DeactivateBackWheelAttackCollider();
        bks.DeactivateRiderAttackCollider();
        bks.DeActivateDriftCollider();
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != BuildingsTag) return;
        // Leaving one of two touching buildings clears both flags, so the building still touched
        // must set them again here.
        isIBuilding = true;
        bks.isAttacking = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != BuildingsTag) return;
        isIBuilding = false;
        bks.isAttacking = false;
    }

    public void ActivateRiderAttackCollider() => bks.ActivateRiderAttackCollider();

    public void DeactivateRiderAttackCollider() => bks.DeactivateRiderAttackCollider();

    public void ActivateBackWheelAttackCollider() => bks.ActivateBackWheelAttackCollider();

    public void ActivateBackWheelParticles() => bks.ActivateBackWheelParticles();

    public void DeactivateBackWheelAttackCollider() => bks.DeactivateBackWheelAttackCollider();

    public void EnablePanelForBuildings()
    {
        if (isIBuilding && bks.isAttacking) WarningPanel?.SetActive(true);
    }
}
