/*
 * Gives SelectionCarousel the robots to step through, and the label, bars and preference key to
 * show and save them with; the stepping and buying logic stays in the base class.
 */
using Vandrel.Platform;

/// <summary>The menu's robot carousel.</summary>
public sealed class RobotSelection : SelectionCarousel
{
    public Node? RobotSelectionWindow;
    public Node? RobotSelectionCamera;
    public Node[] Robots = Array.Empty<Node>();
    public Node[] RobotCharacters = Array.Empty<Node>();
    public RobotStats[] RobotsData = Array.Empty<RobotStats>();
    public Label RobotNameText = null!;
    public Image PowerFiller = null!;
    public Image DamageFiller = null!;
    public Image RangeFiller = null!;
    public Image ReloadFiller = null!;

    protected override CarouselEntry[] Entries => RobotsData;
    protected override Node[] Models => RobotCharacters;
    protected override Label NameText => RobotNameText;
    /// <summary>
    /// Bar 0 takes RobotStats.Power, 1 Damage, 2 Range and 3 Reload, so both orders must change
    /// together.
    /// </summary>
    protected override Image[] Fillers => new[] { PowerFiller, DamageFiller, RangeFiller, ReloadFiller };
    protected override string SelectionKey => "SelectedRobot";

    public void UpdateRobot() => ShowEntry();
}
