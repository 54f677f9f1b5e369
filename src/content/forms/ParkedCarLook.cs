using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>Marks a parked vehicle with the model it stands in (for a car, its body style and paint), so the copy the hero drives away looks the same.</summary>
public sealed class ParkedCarLook : Component
{
    public VehicleModel? Model;
    /// <summary>The car's body style; none for a quad bike.</summary>
    public ParkedCarStyle? Style;
    public Color Paint;
}
