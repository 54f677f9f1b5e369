using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>Shared surfaces: the look comes from vertex colours, so a few materials serve the whole game.</summary>
public static class Materials
{
    public static readonly Material Ground = new("ground") { Gloss = 0.05f };
    public static readonly Material Stone = new("stone") { Gloss = 0.25f };
    public static readonly Material Facades = new("facades") { Shader = ShaderKind.Windows, Gloss = 0.15f };
    public static readonly Material Props = new("props") { Gloss = 0.3f };
}
