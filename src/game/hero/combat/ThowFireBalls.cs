using Vandrel.Platform;

namespace KTZ;

/// <summary>On the fireball's throwing state: the left ball leaves at one point of the state, the right at a later one, never both in one update.</summary>
public sealed class ThowFireBalls : StateBehaviour
{
    public float normalizeLeftHandTime = 0.05f;
    public float normalizeRightHandTime = 0.12f;
    public bool firedLeftHand;
    public bool fireRightHand;
    private FireBallAbility? ability;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        ability ??= animator.Node.GetInChildren<FireBallAbility>();
        firedLeftHand = false;
        fireRightHand = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        float t = state.NormalizedTime;
        if (t >= normalizeLeftHandTime && !firedLeftHand)
        {
            ability?.ThrowFireBall(false);
            firedLeftHand = true;
        }
        else if (t >= normalizeRightHandTime && !fireRightHand)
        {
            fireRightHand = true;
            ability?.ThrowFireBall(true);
        }
    }
}
