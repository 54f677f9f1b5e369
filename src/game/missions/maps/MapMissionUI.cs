using Vandrel.Platform;

/// <summary>The big map's mission box.</summary>
public sealed class MapMissionUI
{
    public Node? SelectMissionPanal;
}
