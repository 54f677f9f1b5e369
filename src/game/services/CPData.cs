using Vandrel.Platform;

/// <summary>One cross-promotion entry: a game's name, the address a tap opens, and its icon.</summary>
public sealed class CPData
{
    public string GameName = "";
    public string Link = "";
    public Sprite? CP_Icon;
}
