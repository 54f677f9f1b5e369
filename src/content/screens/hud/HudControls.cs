using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>
/// The on-screen controls: the stick, the move buttons, the flight buttons shown in flight in place of the ability
/// buttons, and the row of powers. <see cref="AbilityButtons"/> and <see cref="FlyingButtons"/> are the objects the
/// hero's button handler shows and hides.
/// </summary>
public sealed record HudControls(
    Node Root,
    VirtualJoystick Joystick,
    VirtualButton Fire,
    VirtualButton Jump,
    VirtualButton Sprint,
    VirtualButton Rope,
    VirtualButton Fly,
    VirtualButton FlyUp,
    VirtualButton FlyDown,
    VirtualButton[] Powers,
    Node[] AbilityButtons,
    Node[] FlyingButtons);
