namespace Vandrel.Content.Models;

/// <summary>The bone names of every vehicle model, declared once for the models and the forms that turn their wheels, doors and rotors.</summary>
public static class VehicleBones
{
    /// <summary>The body: every part that neither turns nor opens.</summary>
    public const string Body = "Body";

    public const string LeftFrontWheel = "LeftFrontWheel";
    public const string RightFrontWheel = "RightFrontWheel";
    public const string LeftRearWheel = "LeftRearWheel";
    public const string RightRearWheel = "RightRearWheel";

    /// <summary>Doors, hinged at their front edge.</summary>
    public const string LeftDoor = "LeftDoor";
    public const string RightDoor = "RightDoor";

    /// <summary>A bike's steering: the bars, fork and front wheel turn about it.</summary>
    public const string Fork = "Fork";
    public const string FrontWheel = "FrontWheel";
    public const string RearWheel = "RearWheel";

    /// <summary>The helicopter's rotors: the main one turns about y, the tail one about x.</summary>
    public const string MainRotor = "MainRotor";
    public const string TailRotor = "TailRotor";

    /// <summary>The four wheels of a car or quad bike, front first, left before right.</summary>
    public static readonly string[] FourWheels = { LeftFrontWheel, RightFrontWheel, LeftRearWheel, RightRearWheel };
}
