using System.Numerics;

namespace KTZ;

/// <summary>One physics step of hero input: move directions, axes and the action flags of the on-screen buttons.</summary>
public struct InputModel
{
    public Vector3 freeMoveDirection;
    public Vector3 strafeMoveDirection;
    public float horizontal;
    public float vertical;
    public float upDown;
    public float leftRight;
    public bool ropeInput;
    public bool jumpInput;
    public bool fireInput;
    public bool lazerAttack;
    public bool sprintInput;
    public bool superKickInput;
    public bool hulkSmash;
    public bool changeClothInput;
    public bool fireTorchInput;
    public bool fireBallThrowInput;
    public bool tornadoInput;
    public bool flyingInput;
    public bool tornadoAttack;
    public bool thunderAttack;
    public bool sharkAttack;
    public bool runAttack;
    public bool WeatherEffect;
    public bool RunMizzileAttack;
    public bool Attraction_AttackBool;

    /// <summary>How hard the stick is pushed, capped at 1.</summary>
    public readonly float MoveAmount => MathF.Min(1f, MathF.Abs(horizontal) + MathF.Abs(vertical));
}
