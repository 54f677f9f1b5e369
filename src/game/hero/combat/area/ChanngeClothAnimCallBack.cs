using Vandrel.Platform;

namespace KTZ;

/// <summary>On the cloth blast's state: the hero keeps its normal framing while its armour changes, and the burst strikes once inside the authored window.</summary>
public sealed class ChanngeClothAnimCallBack : StateBehaviour
{
    /// <summary>The framing comes back once the state passes this share.</summary>
    public const float FramingBackAt = 0.9f;

    /// <summary>The window of the burst; with neither set, the burst never comes.</summary>
    public float minTime;
    public float maxTime;
    public bool effectCalled;
    public ChangeCharacterMaterialAbility? ability;
    public RobotController? controller;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        effectCalled = false;
        if (ability == null) ability = animator.Node.GetInChildren<ChangeCharacterMaterialAbility>(includeHidden: true);
        if (controller == null) controller = animator.Node.Get<RobotController>();
        if (controller != null) controller.isChangingCloth = true;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        float t = state.NormalizedTime;
        if (t > minTime && t < maxTime && !effectCalled && ability != null)
        {
            effectCalled = true;
            ability.PlayParticle();
        }
        if (t > FramingBackAt && controller != null) controller.isChangingCloth = false;
    }

    /// <summary>Left early (another move, a transformation, death), the framing must come back all the same.</summary>
    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        ability?.Deactive();
        if (controller != null) controller.isChangingCloth = false;
    }
}
