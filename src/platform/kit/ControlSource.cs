namespace Vandrel.Platform;

/// <summary>What of the keyboard or mouse a row of the control table listens to.</summary>
public enum ControlSource
{
    /// <summary>A key, held.</summary>
    Key,
    /// <summary>A mouse button pressed in the world, never on the UI.</summary>
    MouseInWorld,
    /// <summary>Mouse motion while the look button is held or the pointer is captured.</summary>
    MouseLook,
    /// <summary>The mouse wheel, off the UI.</summary>
    Wheel,
}
