using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>
/// What one of the hero's forms brings to the play scene: its body (the object that moves in the world, with its rigid
/// body and controller), the camera rig that films it, and its touch-control panel for the play screen. <see cref="Root"/>
/// is what goes into the scene when the body sits under a parent of its own; all three start hidden.
/// </summary>
public sealed record FormRig(Node Model, Node Camera, Node Controls, Node? Root = null);
