using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>A car form's rig with what else its registry record holds: the scan it sweeps over a parked car and how long, and its pair of crosshairs.</summary>
public sealed record CarForm(FormRig Rig, Node ScanObject, float ScanTime, Node NormalCrossHair, UiRect LockedCrossHair);
