using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>What every form's builder may need of the play scene: the robot (where the others start from), the play screen, the hero's layer and what walls the cameras keep out of.</summary>
public sealed record FormContext(Node Robot, PlayHudParts Hud, int HeroLayer, int WallLayers);
