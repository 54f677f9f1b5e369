namespace KTZ;

/// <summary>The limb a blow strikes with.</summary>
public enum BodyPart
{
    LeftLeg = 0,
    RightLeg = 1,
    LeftHand = 2,
    RightHand = 3,
}
