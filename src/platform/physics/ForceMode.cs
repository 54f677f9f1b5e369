namespace Vandrel.Platform;

/// <summary>How a force given to a body is applied.</summary>
public enum ForceMode
{
    /// <summary>Lasts one physics step and is divided by the mass.</summary>
    Force,

    /// <summary>Lasts one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A kick at once, divided by the mass.</summary>
    Impulse,

    /// <summary>A change of velocity at once, whatever the mass.</summary>
    VelocityChange,
}
