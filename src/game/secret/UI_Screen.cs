using Vandrel.Platform;

/// <summary>One named screen of the secret mode's menu manager, and whether the touch controls stand beside it.</summary>
public sealed class UI_Screen
{
    public string UI_Name = "";
    public Node? UI_Gameobject;
    public bool showTouchControls;
}
